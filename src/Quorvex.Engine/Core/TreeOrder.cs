/*
 * Orders two nodes by climbing their parent chains until they are siblings or roots, then
 * comparing there.
 */
namespace Quorvex.Engine.Core;

/// <summary>Depth-first tree order across a world's loaded scenes: a parent before its children, siblings in order.</summary>
internal static class TreeOrder
{
    public static int Compare(Node a, Node b)
    {
        if (a == b) return 0;
        int da = Height(a), db = Height(b);
        Node x = a, y = b;
        while (da > db) { x = x.Parent!; da--; }
        while (db > da) { y = y.Parent!; db--; }
        // Here one node is the other's ancestor, and the one that didn't climb is it: with a at
        // depth 1 and its grandchild b at depth 3, y climbs twice to reach a, giving -1.
        if (x == y) return a == x ? -1 : 1;
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        // Roots have no parent to share, so their scenes' places in the loaded list decide first.
        if (x.Parent is not null) return x.SiblingIndex.CompareTo(y.SiblingIndex);
        if (x.Scene != y.Scene) return SceneIndex(x).CompareTo(SceneIndex(y));
        return x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    static int Height(Node n)
    {
        var h = 0;
        for (var p = n.Parent; p is not null; p = p.Parent) h++;
        return h;
    }

    static int SceneIndex(Node root)
    {
        var loaded = root.World?.Scenes.Loaded;
        if (loaded is null) return -1;
        for (var i = 0; i < loaded.Count; i++)
            if (loaded[i] == root.Scene) return i;
        return -1;
    }
}
