using System.Numerics;
using Quorvex.Engine.Core;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// An orthographic camera. Its node's position is the centre of the view; <see cref="OrthographicSize"/> is half
/// the height it sees in world units (5.12 shows the whole 768 by 1024 stage; smaller zooms in). The camera
/// looks along +z: a larger z is farther away, so of two drawables in the same layer and order the one with
/// the larger z is drawn first. The first enabled camera tagged "MainCamera" is the world's main camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    float orthographicSize = Screen.StageHeight / 200f;

    /// <summary>Half the visible height in world units; kept above zero.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = float.IsFinite(value) ? Math.Max(1e-4f, value) : orthographicSize;
    }

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;
    public Color Background { get; set; } = Color.Black;

    /// <summary>The world's main camera, or null when the scene has none.</summary>
    public static Camera? Main(World world) => world.System<CameraList>().Main;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2f * OrthographicSize / World.Screen.Height;

    /// <summary>Width over height of the screen the camera draws to.</summary>
    public float Aspect => (float)World.Screen.Width / World.Screen.Height;

    /// <summary>What the camera sees in world units: its lower left and upper right corners.</summary>
    public (Vector2 Min, Vector2 Max) VisibleRect
    {
        get
        {
            var c = Node.Position2;
            var half = new Vector2(OrthographicSize * Aspect, OrthographicSize);
            return (c - half, c + half);
        }
    }

    /// <summary>Screen pixels (origin bottom left) to a world point on the plane z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => ScreenToWorld(new Vector3(screen, -Node.Position.Z));

    /// <summary>Screen pixels to a world point; the third number is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var s = World.Screen;
        var u = UnitsPerPixel;
        var c = Node.Position;
        return new Vector3(c.X + (screen.X - s.Width / 2f) * u, c.Y + (screen.Y - s.Height / 2f) * u, c.Z + screen.Z);
    }

    /// <summary>A world point to screen pixels (origin bottom left).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var s = World.Screen;
        var u = UnitsPerPixel;
        var c = Node.Position;
        return new Vector2((world.X - c.X) / u + s.Width / 2f, (world.Y - c.Y) / u + s.Height / 2f);
    }

    /// <summary>World units to canvas pixels (y down), for drawing.</summary>
    public SKMatrix View
    {
        get
        {
            var s = World.Screen;
            var scale = 1f / UnitsPerPixel;
            var c = Node.Position;
            return SKMatrix.CreateTranslation(-c.X, -c.Y)
                .PostConcat(SKMatrix.CreateScale(scale, -scale))
                .PostConcat(SKMatrix.CreateTranslation(s.Width / 2f, s.Height / 2f));
        }
    }

    protected internal override void OnEnable() => World.System<CameraList>().Add(this);

    protected internal override void OnDisable() => Node.World?.System<CameraList>().Remove(this);
}
