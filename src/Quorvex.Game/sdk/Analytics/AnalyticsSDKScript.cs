/*
 * Passes sessions, events, screens and user properties to QelAnalyticsAdapter, but only on a
 * phone. Each method tests Phone before touching Adapter, so elsewhere neither the adapter nor the
 * Java bridge is reached. No state is kept here.
 */
namespace Quorvex.Game.Sdk.Analytics;

/// <summary>Screen events, events and user properties for the publisher's analytics; off a phone nothing is sent.</summary>
public sealed class AnalyticsSDKScript
{
    static bool Phone => SdkPlatform.IsPhone;
    static QelAnalyticsAdapter Adapter => QelAnalyticsAdapter.getInstance();

    public void StartSession(int types)
    {
        if (Phone) Adapter.startSession(types);
    }

    public void StartAllSessions()
    {
        if (Phone) Adapter.startAllSession();
    }

    public void EndSession()
    {
        if (Phone) Adapter.endSession();
    }

    public void SendEvent(string action, string label)
    {
        if (Phone) Adapter.sendEvent(action, label);
    }

    public void SendEvent(string category, string action, string label, long value)
    {
        if (Phone) Adapter.sendEvent(category, action, label, value);
    }

    /// <summary>
    /// The pairs are enumerated while the Java map is built, so off a phone a lazy sequence is
    /// never run.
    /// </summary>
    public void SendEvent(string eventName, IEnumerable<KeyValuePair<string, string>> data)
    {
        if (Phone) Adapter.sendEventByMap(eventName, data);
    }

    public void SendScreenEvent(string screenName)
    {
        if (Phone) Adapter.sendScreen(screenName);
    }

    public void SendSubAppName(string name)
    {
        if (Phone) Adapter.sendSubAppName(name);
    }

    public void SetDebugMode(bool on)
    {
        if (Phone) Adapter.setDebugMode(on);
    }

    /// <summary>
    /// Off a phone this answers true without asking Java; on one, the Java manager's own flag is
    /// returned.
    /// </summary>
    public bool GetDebugMode() => !Phone || Adapter.getDebugMode();

    public void SetUserProperty(string key, string value)
    {
        if (Phone) Adapter.setUserProperty(key, value);
    }
}
