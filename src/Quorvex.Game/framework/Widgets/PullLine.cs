/*
 * Draws a line by stretching, turning and centring one sprite between the two points given to
 * SetPositions, using a renderer found or added on first use.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;

namespace Quorvex.Game.Framework.Widgets;

/// <summary>A straight stroke between two world points: a stretched, turned sprite.</summary>
public sealed class PullLine : Component
{
    public float width = 0.08f;
    public Color color = new(1f, 0.55f, 0.75f);
    SpriteRenderer? renderer;

    public SpriteRenderer Renderer => renderer ??= MakeRenderer();

    public bool Visible
    {
        get => Renderer.Enabled;
        set => Renderer.Enabled = value;
    }

    SpriteRenderer MakeRenderer()
    {
        var r = Node.GetOrAdd<SpriteRenderer>();
        r.Sprite = Kit.Dim;
        r.Color = color;
        return r;
    }

    public void SetPositions(Vector3 from, Vector3 to)
    {
        var along = new Vector2(to.X - from.X, to.Y - from.Y);
        var size = Renderer.Sprite?.Size ?? Vector2.One;
        Node.Position = new Vector3((from.X + to.X) / 2, (from.Y + to.Y) / 2, from.Z);
        Node.RotationZ = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
        // Scale is wanted size over sprite size: a 3-unit line with a 0.5-unit-wide sprite gets X
        // scale 6. The 1e-4 floor avoids dividing by zero. The scale is local, so a scaled parent
        // also stretches the line.
        Node.LocalScale = new Vector3(along.Length() / MathF.Max(size.X, 1e-4f), width / MathF.Max(size.Y, 1e-4f), 1);
    }
}
