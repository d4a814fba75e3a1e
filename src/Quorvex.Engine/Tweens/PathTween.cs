using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tweens;

/// <summary>
/// Moves a node from where it is through a list of points at an even speed. A smooth path is sampled into
/// short straight pieces when it starts, so each frame only looks up a distance.
/// </summary>
public sealed class PathTween : Tween
{
    /// <summary>Straight pieces per span of a smooth path.</summary>
    const int Resolution = 10;

    readonly Node node;
    readonly Vector3[] points;
    readonly PathKind kind;
    readonly bool local;
    Vector3[] samples = [];
    float[] distances = [];

    internal PathTween(Node node, Component? component, float seconds, Vector3[] points, PathKind kind, bool local)
        : base(node, node, component, seconds)
    {
        this.node = node;
        this.points = points;
        this.kind = kind;
        this.local = local;
    }

    /// <summary>Length of the whole path, known once the tween has started.</summary>
    public float Length => distances.Length == 0 ? 0f : distances[^1];

    protected override void Begin()
    {
        var controls = new Vector3[points.Length + 1];
        controls[0] = local ? node.LocalPosition : node.Position;
        points.CopyTo(controls, 1);
        samples = kind == PathKind.Smooth && controls.Length > 2 ? Smooth(controls) : controls;
        distances = new float[samples.Length];
        for (var i = 1; i < samples.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
    }

    protected override void Apply(float eased, int loop)
    {
        if (samples.Length == 0) return;
        var at = Math.Clamp(eased, 0f, 1f) * Length;
        var i = 1;
        while (i < samples.Length - 1 && distances[i] < at) i++;
        var span = distances[i] - distances[i - 1];
        var p = samples.Length == 1 ? samples[0]
            : span <= 0f ? samples[i]
            : Vector3.Lerp(samples[i - 1], samples[i], (at - distances[i - 1]) / span);
        if (local) node.LocalPosition = p;
        else node.Position = p;
    }

    /// <summary>A curve through every control point, each end held by repeating its point.</summary>
    static Vector3[] Smooth(Vector3[] c)
    {
        var spans = c.Length - 1;
        var result = new Vector3[spans * Resolution + 1];
        for (var s = 0; s < spans; s++)
        {
            var p0 = c[Math.Max(s - 1, 0)];
            var p1 = c[s];
            var p2 = c[s + 1];
            var p3 = c[Math.Min(s + 2, spans)];
            for (var k = 0; k < Resolution; k++)
                result[s * Resolution + k] = CatmullRom(p0, p1, p2, p3, k / (float)Resolution);
        }
        result[^1] = c[^1];
        return result;
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
