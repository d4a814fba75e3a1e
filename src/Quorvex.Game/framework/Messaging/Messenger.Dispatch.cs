/*
 * Calls the listeners stored under an event name, synchronously and in the order they were added.
 * Each overload gets the combined delegate from Listeners, returns quietly if the name is unknown,
 * and otherwise casts it to its own Action type. A failed cast throws before any listener runs; an
 * exception inside a listener stops those after it.
 */
namespace Quorvex.Game.Framework.Messaging;

public static partial class Messenger
{
    public static void DispatchEvent(string eventType)
    {
        if (!Listeners(eventType, out var d)) return;
        (d as Action ?? throw CreateBroadcastSignatureException(eventType))();
    }

    /// <summary>
    /// T comes from the argument, so dispatching 1 to an Action&lt;float&gt; listener throws: the
    /// int is not converted.
    /// </summary>
    public static void DispatchEvent<T>(string eventType, T arg1)
    {
        if (!Listeners(eventType, out var d)) return;
        (d as Action<T> ?? throw CreateBroadcastSignatureException(eventType))(arg1);
    }

    public static void DispatchEvent<T, U>(string eventType, T arg1, U arg2)
    {
        if (!Listeners(eventType, out var d)) return;
        (d as Action<T, U> ?? throw CreateBroadcastSignatureException(eventType))(arg1, arg2);
    }

    public static void DispatchEvent<T, U, V>(string eventType, T arg1, U arg2, V arg3)
    {
        if (!Listeners(eventType, out var d)) return;
        (d as Action<T, U, V> ?? throw CreateBroadcastSignatureException(eventType))(arg1, arg2, arg3);
    }

    /// <summary>
    /// The name's combined callback as it stands now: a subscriber that leaves during the call changes later
    /// dispatches, not this one.
    /// </summary>
    static bool Listeners(string eventType, out Delegate? callback)
    {
        // Must precede the lookup, since in a new world it empties the table of the earlier run's
        // listeners.
        EnsureHelper();
        OnBroadcasting(eventType);
        return eventTable.TryGetValue(eventType, out callback);
    }

    static void OnBroadcasting(string eventType)
    {
    }

    static BroadcastException CreateBroadcastSignatureException(string eventType) =>
        new($"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");

    public sealed class BroadcastException(string msg) : Exception(msg);

    public sealed class ListenerException(string msg) : Exception(msg);
}
