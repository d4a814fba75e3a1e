using System.Numerics;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// The points of a paint measure not yet painted, and those taken out by single taps (kept so a tap can be
/// undone). Points are removed when strictly closer than a reach to a sample point of a stroke.
/// </summary>
internal sealed class CheckPointSet
{
    public List<Vector2> Remaining { get; private set; } = [];
    public List<Vector2> Removed { get; private set; } = [];
    public int TotalCount { get; private set; }

    public void Reset(List<Vector2> points, bool copy)
    {
        TotalCount = points.Count;
        Remaining = copy ? [.. points] : points;
        Removed = [];
    }

    /// <summary>1 − remaining ÷ total; an empty record has nothing left to paint and counts as done.</summary>
    public float Progress => TotalCount == 0 ? 1f : 1f - Remaining.Count / (float)TotalCount;

    /// <summary>Removes the points near the segment a to b, sampled every <paramref name="spacing"/> units.</summary>
    public void RemoveAlong(Vector2 a, Vector2 b, float spacing, float reach)
    {
        var d = Vector2.Distance(a, b);
        if (d == 0) return;
        for (var t = 0f; t < d; t += spacing)
        {
            RemoveNear(Vector2.Lerp(a, b, t / d), reach, null);
            if (Remaining.Count == 0) return;
        }
    }

    /// <summary>Moves the points near <paramref name="at"/> from one list to the other.</summary>
    public void Move(Vector2 at, float reach, bool reverse)
    {
        if (reverse) MoveNear(Removed, Remaining, at, reach);
        else MoveNear(Remaining, Removed, at, reach);
    }

    public bool AnyNear(Vector2 at, float reach, bool reverse)
    {
        var list = reverse ? Removed : Remaining;
        foreach (var p in list)
            if (Vector2.Distance(p, at) < reach) return true;
        return false;
    }

    void RemoveNear(Vector2 at, float reach, List<Vector2>? into) => MoveNear(Remaining, into, at, reach);

    static void MoveNear(List<Vector2> from, List<Vector2>? into, Vector2 at, float reach)
    {
        var kept = 0;
        for (var i = 0; i < from.Count; i++)
        {
            var p = from[i];
            if (Vector2.Distance(p, at) < reach) into?.Add(p);
            else from[kept++] = p;
        }
        from.RemoveRange(kept, from.Count - kept);
    }
}
