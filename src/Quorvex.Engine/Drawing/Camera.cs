using System.Numerics;
using Quorvex.Engine.Core;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// An orthographic camera. Its node's position is the centre of the view; <see cref="OrthographicSize"/> is half
/// the height it sees in world units (5.12 shows the whole 768 by 1024 stage). The first live camera tagged
/// "MainCamera" is the world's main camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public float OrthographicSize { get; set; } = Screen.StageHeight / 200f;
    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;
    public Color Background { get; set; } = Color.Black;

    /// <summary>The world's main camera, or null when the scene has none.</summary>
    public static Camera? Main(World world)
    {
        var node = world.FindWithTag(MainTag);
        return node?.Get<Camera>();
    }

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2f * OrthographicSize / World.Screen.Height;

    /// <summary>Screen pixels (origin bottom left) to a world point on the camera's plane z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var s = World.Screen;
        var u = UnitsPerPixel;
        var c = Node.Position;
        return new Vector3(c.X + (screen.X - s.Width / 2f) * u, c.Y + (screen.Y - s.Height / 2f) * u, 0);
    }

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
}
