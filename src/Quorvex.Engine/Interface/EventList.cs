using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Listeners a widget calls in the order they were added (a button's click, a toggle's change). Adding or
/// removing swaps in a new array, so a listener may change the list while it is being called.
/// </summary>
public sealed class EventList
{
    Action[] listeners = [];

    public int Count => listeners.Length;

    public void Add(Action listener) => listeners = [.. listeners, listener];

    public void Remove(Action listener)
    {
        var i = Array.IndexOf(listeners, listener);
        if (i >= 0) listeners = [.. listeners[..i], .. listeners[(i + 1)..]];
    }

    public void Clear() => listeners = [];

    /// <summary>Calls every listener; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        foreach (var listener in listeners)
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Error($"Exception in a listener of {listener.Target ?? listener.Method.DeclaringType}: {e}");
            }
        }
    }

    internal EventList Copy() => new() { listeners = listeners };
}
