/*
 * Turns analytics calls into calls by name on the Java analytics manager. AnalyticsSDKScript
 * reaches it through getInstance after its phone check; each method then fetches the manager
 * through Manager and passes its arguments along. Event tables are first converted to a Java map
 * by AndroidHelper.
 */
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.Analytics;

/// <summary>Calls the Java analytics manager by the names it answers to.</summary>
public sealed class QelAnalyticsAdapter
{
    public static readonly string _methodStartSession = "startSession";
    public static readonly string _methodStartAllSession = "startAllSessions";
    public static readonly string _methodEndSession = "endSession";
    /// <summary>
    /// Shared by both sendEvent overloads; only the argument list, two strings or three strings and
    /// a long, tells them apart on the Java side.
    /// </summary>
    public static readonly string _methodSendEvent = "sendEvent";
    public static readonly string _methodSendScreen = "sendScreenEvent";
    public static readonly string _methodSetDebugMode = "setDebugMode";
    public static readonly string _methodGetDebugMode = "getDebugMode";
    public static readonly string _methodSetGameObjName = "setGameObjName";
    public static readonly string _methodSendEventByMap = "sendEventByMap";
    public static readonly string _methodSetSubAppName = "setSubAppName";
    /// <summary>
    /// The Java name is plural, yet setUserProperty sends one key and one value per call.
    /// </summary>
    public static readonly string _methodSetUserPropery = "setUserProperties";

    static QelAnalyticsAdapter? _instance;

    QelAnalyticsAdapter() { }

    public static QelAnalyticsAdapter getInstance() => _instance ??= new QelAnalyticsAdapter();

    /// <summary>
    /// Looked up on each call, since AndroidHelper forgets its cached manager when the bridge
    /// changes. A lookup that found nothing is tried again on the next call, so the exception need
    /// not be lasting.
    /// </summary>
    static JavaObject Manager => AndroidHelper.getAnalyticsManagerAndroidObject()
        ?? throw new JavaException("java.lang.NullPointerException", "the analytics manager has no instance");

    public void startSession(int types) => Manager.Call(_methodStartSession, types);
    public void startAllSession() => Manager.Call(_methodStartAllSession);
    public void endSession() => Manager.Call(_methodEndSession);
    public void sendEvent(string action, string label) => Manager.Call(_methodSendEvent, action, label);

    public void sendEvent(string category, string action, string label, long value) =>
        Manager.Call(_methodSendEvent, category, action, label, value);

    /// <summary>
    /// A key that comes twice keeps its last value, as a HashMap does: level=1 followed by level=2
    /// sends level=2.
    /// </summary>
    public void sendEventByMap(string eventName, IEnumerable<KeyValuePair<string, string>> data) =>
        Manager.Call(_methodSendEventByMap, eventName, javaMapFromDic(data));

    public void sendScreen(string screenName) => Manager.Call(_methodSendScreen, screenName);
    public void sendSubAppName(string name) => Manager.Call(_methodSetSubAppName, name);
    public void setDebugMode(bool on) => Manager.Call(_methodSetDebugMode, on);
    public bool getDebugMode() => Manager.Call<bool>(_methodGetDebugMode);
    public void setUserProperty(string key, string value) => Manager.Call(_methodSetUserPropery, key, value);
    public void setGameObjName(string name) => Manager.Call(_methodSetGameObjName, name);

    /// <summary>The same conversion the bridge helper makes: Java strings put in the table's order and released after.</summary>
    public static JavaObject javaMapFromDic(IEnumerable<KeyValuePair<string, string>> data) => AndroidHelper.javaMapFromDic(data);
}
