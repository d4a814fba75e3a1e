/*
 * Orders two nodes by lifting the deeper one to the other's depth, then climbing both until they
 * are siblings or scene roots.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>Compares nodes by their place in the scenes' trees: a parent before its children, siblings in order.</summary>
internal static class TreeOrder
{
    public static int Compare(Node a, Node b)
    {
        if (a == b) return 0;
        int da = Depth(a), db = Depth(b);
        var x = a;
        var y = b;
        while (da > db) { x = x.Parent!; da--; }
        while (db > da) { y = y.Parent!; db--; }
        // One node is an ancestor of the other; the one that was not lifted is the ancestor and
        // comes first.
        if (x == y) return a == x ? -1 : 1;
        // Roots share a null parent, so this stops there even across scenes.
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        if (x.Parent is null && x.Scene != y.Scene) return SceneIndex(x) - SceneIndex(y);
        return x.SiblingIndex - y.SiblingIndex;
    }

    static int Depth(Node n)
    {
        var d = 0;
        for (var p = n.Parent; p is not null; p = p.Parent) d++;
        return d;
    }

    static int SceneIndex(Node root)
    {
        var loaded = root.World?.Scenes.Loaded;
        if (loaded is null) return 0;
        for (var i = 0; i < loaded.Count; i++)
            if (loaded[i] == root.Scene) return i;
        return loaded.Count;
    }
}
