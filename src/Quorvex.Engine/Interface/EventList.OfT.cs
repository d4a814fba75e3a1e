/*
 * Keeps callbacks in an array that every change replaces and none edits, so a running Invoke
 * finishes over the listeners it began with.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>Listeners that take one value (a toggle's new state, a scroll view's position).</summary>
public sealed class EventList<T>
{
    Action<T>[] listeners = [];

    public int Count => listeners.Length;

    public void Add(Action<T> listener) => listeners = [.. listeners, listener];

    public void Remove(Action<T> listener)
    {
        // Takes out only the first match: removing a from [a, b, a] leaves [b, a].
        var i = Array.IndexOf(listeners, listener);
        if (i >= 0) listeners = [.. listeners[..i], .. listeners[(i + 1)..]];
    }

    public void Clear() => listeners = [];

    public void Invoke(T value)
    {
        foreach (var listener in listeners)
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                // Target is null for a static method, hence the declaring type.
                Log.Error($"Exception in a listener of {listener.Target ?? listener.Method.DeclaringType}: {e}");
            }
        }
    }

    /// <summary>
    /// Sharing the array is enough, since later changes replace it on one side only.
    /// </summary>
    internal EventList<T> Copy() => new() { listeners = listeners };
}
