namespace Quorvex.Engine.Core;

/// <summary>
/// Components that take one callback, in the order they joined. Safe to change while being walked:
/// removal leaves a hole that is swept after the walk, and newcomers wait for the next walk.
/// </summary>
internal sealed class UpdateList
{
    readonly List<Component?> items = [];
    readonly Dictionary<Component, int> index = [];
    int walking;
    bool holes;

    public int Count => index.Count;

    public void Add(Component c)
    {
        if (index.ContainsKey(c)) return;
        index[c] = items.Count;
        items.Add(c);
    }

    public void Remove(Component c)
    {
        if (!index.Remove(c, out var i)) return;
        items[i] = null;
        holes = true;
        if (walking == 0) Sweep();
    }

    public void ForEach(Action<Component> call)
    {
        walking++;
        var count = items.Count;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = items[i];
                if (c is not null && c.IsActiveAndEnabled) call(c);
            }
        }
        finally
        {
            walking--;
            if (walking == 0 && holes) Sweep();
        }
    }

    void Sweep()
    {
        holes = false;
        items.RemoveAll(static c => c is null);
        for (var i = 0; i < items.Count; i++) index[items[i]!] = i;
    }
}
