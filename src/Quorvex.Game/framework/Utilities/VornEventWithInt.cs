using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Utilities;

/// <summary>An event with one whole number, bound in a layout (the index of a tapped app).</summary>
public sealed class VornEventWithInt
{
    readonly EventList<int> listeners = new();

    public void AddListener(Action<int> listener) => listeners.Add(listener);

    public void RemoveListener(Action<int> listener) => listeners.Remove(listener);

    public void Invoke(int value) => listeners.Invoke(value);
}
