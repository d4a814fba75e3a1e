using Quorvex.Engine.Core;

namespace Quorvex.Game.Framework.Messaging;

/// <summary>
/// Named events with callbacks of up to three arguments. One name carries one signature; the table is emptied
/// at every scene change except for the names marked permanent.
/// </summary>
public static partial class Messenger
{
    static MessengerHelper? messengerHelper;
    static readonly Dictionary<string, Delegate?> eventTable = [];
    static readonly List<string> permanentMessages = [];

    public static void MarkAsPermanent(string eventType)
    {
        EnsureHelper();
        permanentMessages.Add(eventType);
    }

    /// <summary>Drops every event that is not marked permanent.</summary>
    public static void Cleanup()
    {
        var doomed = new List<string>();
        foreach (var name in eventTable.Keys)
            if (!permanentMessages.Contains(name, StringComparer.Ordinal)) doomed.Add(name);
        foreach (var name in doomed) eventTable.Remove(name);
    }

    public static bool HasEventListener(string eventType)
    {
        EnsureHelper();
        return eventTable.ContainsKey(eventType);
    }

    public static void PrintEventTable()
    {
        Log.Info("\t\t\t=== MESSENGER PrintEventTable ===");
        foreach (var (name, callback) in eventTable) Log.Info("\t\t\t" + name + "\t\t" + callback);
        Log.Info("\n");
    }

    /// <summary>
    /// The cleaning object lives in the running world. A new world is a new run: it starts with an empty table and
    /// no permanent names, so nothing subscribed in an earlier run is called.
    /// </summary>
    static void EnsureHelper()
    {
        var world = World.Current;
        if (world is null || world.IsDisposed) return;
        if (messengerHelper is { IsAlive: true } helper && helper.Node.World == world) return;
        eventTable.Clear();
        permanentMessages.Clear();
        var node = new Node("MessengerHelper");
        world.Scenes.Persistent.Add(node);
        messengerHelper = node.Add<MessengerHelper>();
    }
}
