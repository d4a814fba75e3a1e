using System.Globalization;
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Foam;

/// <summary>
/// Foam over an area: at most one blob on each check point of a record, laid when a tool passes within reach of the
/// point and taken away again within a radius. Every foam tool keeps one; the blobs live under the container.
/// </summary>
internal sealed class FoamField
{
    public const float GrowSeconds = 0.3f, ShrinkSeconds = 0.25f;

    /// <summary>The record's own list of points, not a copy.</summary>
    public List<Vector2>? Points;
    public Dictionary<string, Node> Blobs = [];
    string[] keys = [];
    float reach;

    public int Count => Blobs.Count;
    public float Coverage => Points is { Count: > 0 } p ? Blobs.Count / (float)p.Count : 0f;

    public void Take(ScribbleCheckData? record)
    {
        Points = record?.checkPoints;
        keys = [];
        reach = (record?.gridSize.X ?? 0) * 0.01f;
    }

    /// <summary>The map's key of each point, made once rather than on every step.</summary>
    string[] Keys()
    {
        if (keys.Length != Points!.Count)
        {
            keys = new string[Points.Count];
            for (var i = 0; i < keys.Length; i++) keys[i] = Key(Points[i]);
        }
        return keys;
    }

    public static string Key(Vector2 p) =>
        p.X.ToString(CultureInfo.InvariantCulture) + "-" + p.Y.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Lays a blob on each free point, in list order, closer than the reach to the world position. Each new blob is
    /// handed to <paramref name="laid"/>, which stops the step by answering false.
    /// </summary>
    public void AddNear(Node container, Node prefab, Vector3 world, BlobStyle style, Random random, Func<Node, bool> laid)
    {
        if (Points is null) return;
        var local = container.InverseTransformPoint(world);
        var at = new Vector2(local.X, local.Y);
        var names = Keys();
        for (var i = 0; i < Points.Count; i++)
        {
            var (point, key) = (Points[i], names[i]);
            if (Blobs.ContainsKey(key) || Vector2.Distance(point, at) >= reach) continue;
            var blob = Cloning.Clone(prefab);
            blob.Name = prefab.Name;
            blob.SetActive(true);
            blob.SetParent(container, keepWorldPosition: !style.Grow);
            var offset = new Vector2(Spread(random, style.Offset), Spread(random, style.Offset));
            var z = style.Stack ? -container.ChildCount * 0.01f : 0f;
            blob.LocalPosition = new Vector3(point + offset, z);
            if (style.Grow)
            {
                var size = prefab.LocalScale.X + Spread(random, style.ScaleSpread);
                blob.LocalScale = Vector3.Zero;
                blob.Tween().Scale(size, GrowSeconds);
            }
            Blobs[key] = blob;
            if (!laid(blob)) return;
        }
    }

    /// <summary>Takes away the blobs whose point lies strictly within the radius of the world position.</summary>
    public void RemoveWithin(Node container, Vector3 world, float radius, Action<Node> remove)
    {
        if (Points is null || Blobs.Count == 0) return;
        var local = container.InverseTransformPoint(world);
        var at = new Vector2(local.X, local.Y);
        var names = Keys();
        for (var i = 0; i < Points.Count; i++)
        {
            if (Vector2.Distance(Points[i], at) >= radius || !Blobs.Remove(names[i], out var blob)) continue;
            remove(blob);
        }
    }

    /// <summary>The blob shrinks away and is gone; it has already left the map.</summary>
    public static void Shrink(Node blob)
    {
        if (!blob.IsAlive) return;
        blob.KillTweens();
        blob.Tween().Scale(0f, ShrinkSeconds).OnComplete(() => blob.World?.Destroy(blob));
    }

    static float Spread(Random random, float half) => (float)(random.NextDouble() * 2 - 1) * half;
}
