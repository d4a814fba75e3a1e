namespace Quorvex.Engine.Physics;

/// <summary>
/// The colliders a hit test can find, in no particular order: adding appends, removing moves the last one into
/// the gap. Each collider keeps its own index (-1 while not registered), so both are constant time.
/// </summary>
internal sealed class ColliderRegistry<T> where T : class, IRegistered
{
    /// <summary>The registered colliders; a list so a query walks it without an enumerator on the heap.</summary>
    public List<T> All { get; } = [];

    public int Count => All.Count;

    public void Add(T c)
    {
        if (c.RegistryIndex >= 0) return;
        c.RegistryIndex = All.Count;
        All.Add(c);
    }

    public void Remove(T c)
    {
        var i = c.RegistryIndex;
        if (i < 0 || i >= All.Count || All[i] != c) return;
        var last = All[^1];
        All[i] = last;
        last.RegistryIndex = i;
        All.RemoveAt(All.Count - 1);
        c.RegistryIndex = -1;
    }
}
