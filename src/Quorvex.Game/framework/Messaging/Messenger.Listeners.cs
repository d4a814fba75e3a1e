/*
 * Subscribes and unsubscribes handlers in the event table that dispatching reads. The typed
 * overloads fix the delegate type at compile time and pass it to Add or Remove, which check it
 * against the stored delegate before changing anything. The first handler under a name sets its
 * signature, and the name is dropped with its last handler.
 */
namespace Quorvex.Game.Framework.Messaging;

public static partial class Messenger
{
    public static void AddListener(string eventType, Action handler) => Add(eventType, handler);
    public static void AddListener<T>(string eventType, Action<T> handler) => Add(eventType, handler);
    public static void AddListener<T, U>(string eventType, Action<T, U> handler) => Add(eventType, handler);
    public static void AddListener<T, U, V>(string eventType, Action<T, U, V> handler) => Add(eventType, handler);

    public static void RemoveListener(string eventType, Action handler) => Remove(eventType, handler);
    public static void RemoveListener<T>(string eventType, Action<T> handler) => Remove(eventType, handler);
    public static void RemoveListener<T, U>(string eventType, Action<T, U> handler) => Remove(eventType, handler);
    public static void RemoveListener<T, U, V>(string eventType, Action<T, U, V> handler) => Remove(eventType, handler);

    static void Add(string eventType, Delegate handler)
    {
        OnListenerAdding(eventType, handler);
        // Combine appends, so a handler added twice runs twice per dispatch and needs two
        // removals.
        eventTable[eventType] = Delegate.Combine(eventTable[eventType], handler);
    }

    static void Remove(string eventType, Delegate handler)
    {
        if (!OnListenerRemoving(eventType, handler)) return;
        // Takes off the last match only: A, B, A without A leaves A, B. A handler of the right
        // type that was never added changes nothing.
        eventTable[eventType] = Delegate.Remove(eventTable[eventType], handler);
        OnListenerRemoved(eventType);
    }

    static void OnListenerAdding(string eventType, Delegate listenerBeingAdded)
    {
        EnsureHelper();
        // The null entry lets Add read the key without a KeyNotFoundException, and a null current
        // skips the type check below.
        if (!eventTable.TryGetValue(eventType, out var current)) eventTable[eventType] = current = null;
        if (current is not null && current.GetType() != listenerBeingAdded.GetType())
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}. Current listeners have type {current.GetType()} and listener being added has type {listenerBeingAdded.GetType()}");
    }

    /// <summary>False when the name is unknown: removing from it does nothing at all.</summary>
    static bool OnListenerRemoving(string eventType, Delegate listenerBeingRemoved)
    {
        EnsureHelper();
        if (!eventTable.TryGetValue(eventType, out var current)) return false;
        if (current is null)
            throw new ListenerException(
                $"Attempting to remove listener with for event type \"{eventType}\" but current listener is null.");
        if (current.GetType() != listenerBeingRemoved.GetType())
            throw new ListenerException(
                $"Attempting to remove listener with inconsistent signature for event type {eventType}. Current listeners have type {current.GetType()} and listener being removed has type {listenerBeingRemoved.GetType()}");
        return true;
    }

    static void OnListenerRemoved(string eventType)
    {
        // An emptied name must go: HasEventListener tests only for the key, and a null left here
        // would make the next removal throw. Once gone, the name can take a different signature.
        if (eventTable[eventType] is null) eventTable.Remove(eventType);
    }
}
