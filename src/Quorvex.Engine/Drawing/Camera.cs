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

    Matrix4x4? projection;

    /// <summary>
    /// From the camera's view (world units, centred on the camera) to clip space, where the screen spans -1 to 1
    /// on both axes, y up; row vectors, so the offsets are <c>M41</c> and <c>M42</c>. Unless set, it is the
    /// orthographic projection of <see cref="OrthographicSize"/> and the screen's aspect.
    /// </summary>
    public Matrix4x4 ProjectionMatrix
    {
        get => projection ?? DefaultProjection;
        set => projection = value;
    }

    Matrix4x4 DefaultProjection => Matrix4x4.CreateScale(1f / (OrthographicSize * Aspect), 1f / OrthographicSize, 1f);

    /// <summary>Back to the projection that follows the size and the screen.</summary>
    public void ResetProjectionMatrix() => projection = null;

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

    /// <summary>
    /// Screen pixels to a world point; the third number is the distance in front of the camera. The plain
    /// projection keeps its exact pixel arithmetic; a set one goes through clip space.
    /// </summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var s = World.Screen;
        var c = Node.Position;
        if (projection is not { } p)
        {
            var u = UnitsPerPixel;
            return new Vector3(c.X + (screen.X - s.Width / 2f) * u, c.Y + (screen.Y - s.Height / 2f) * u, c.Z + screen.Z);
        }
        var clipX = screen.X / (s.Width / 2f) - 1f;
        var clipY = screen.Y / (s.Height / 2f) - 1f;
        return new Vector3(c.X + (clipX - p.M41) / p.M11, c.Y + (clipY - p.M42) / p.M22, c.Z + screen.Z);
    }

    /// <summary>A world point to screen pixels (origin bottom left).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var s = World.Screen;
        var c = Node.Position;
        if (projection is not { } p)
        {
            var u = UnitsPerPixel;
            return new Vector2((world.X - c.X) / u + s.Width / 2f, (world.Y - c.Y) / u + s.Height / 2f);
        }
        var clipX = (world.X - c.X) * p.M11 + p.M41;
        var clipY = (world.Y - c.Y) * p.M22 + p.M42;
        return new Vector2((clipX + 1f) * s.Width / 2f, (clipY + 1f) * s.Height / 2f);
    }

    /// <summary>World units to canvas pixels (y down), for drawing.</summary>
    public SKMatrix View
    {
        get
        {
            var s = World.Screen;
            var c = Node.Position;
            if (projection is not { } p)
            {
                // The plain projection in whole-pixel arithmetic: a scale that comes out exactly keeps pictures
                // on the fast, unfiltered path.
                var scale = 1f / UnitsPerPixel;
                return SKMatrix.CreateTranslation(-c.X, -c.Y)
                    .PostConcat(SKMatrix.CreateScale(scale, -scale))
                    .PostConcat(SKMatrix.CreateTranslation(s.Width / 2f, s.Height / 2f));
            }
            return SKMatrix.CreateTranslation(-c.X, -c.Y)
                .PostConcat(new SKMatrix(p.M11, 0, p.M41, 0, p.M22, p.M42, 0, 0, 1))
                .PostConcat(SKMatrix.CreateScale(s.Width / 2f, -s.Height / 2f))
                .PostConcat(SKMatrix.CreateTranslation(s.Width / 2f, s.Height / 2f));
        }
    }

    protected internal override void OnEnable() => World.System<CameraList>().Add(this);

    protected internal override void OnDisable() => Node.World?.System<CameraList>().Remove(this);
}
