namespace Quorvex.Game.Sdk.Bridge;

/// <summary>
/// Reaches the host activity and the SDK's Java singletons, each read from its class's static field
/// "instance" on first use and kept. The cache belongs to one bridge: a new world starts afresh.
/// </summary>
public sealed class AndroidHelper
{
    public static readonly string _internalPkgName = "com.common.android.InternalInterfaceManager";
    public static readonly string _adsManagerPkgName = "com.common.android.ads.AdsManager";
    public static readonly string _analyticsManagerPkgName = "com.common.android.analyticscenter.AnalyticsManager";
    public static readonly string _permissionMangerPkgName = "com.common.android.permission.PermissionHelper";
    public static readonly string _moregameMangerPkgName = "com.common.android.moregame.MoreGames";

    static AndroidHelper? _instance;
    static JavaObject? _internalJavaObj, _adsManagerJavaObj, _analyticsManagerJavaObj, _permissonManagerJavaObj,
        _moregameManagerJavaObj;
    static JavaBridge? cachedFor;

    JavaObject? _androidJavaObj;
    JavaBridge? activityFor;

    AndroidHelper() { }

    public static AndroidHelper getInstance() => _instance ??= new AndroidHelper();

    /// <summary>The host activity, read once and kept.</summary>
    public JavaObject? getAndroidJavaObject()
    {
        var bridge = Bridge;
        if (activityFor != bridge)
        {
            activityFor = bridge;
            _androidJavaObj = null;
        }
        return _androidJavaObj ??= getObj();
    }

    /// <summary>The host activity, read anew on every call.</summary>
    public static JavaObject? getObj() =>
        Bridge.FindClass(JavaBridge.PlayerClassName).GetStaticObject("currentActivity");

    public static JavaObject? getInternalAndroidObject() => Singleton(ref _internalJavaObj, _internalPkgName);
    public static JavaObject? getAdsManagerAndroidObject() => Singleton(ref _adsManagerJavaObj, _adsManagerPkgName);
    public static JavaObject? getAnalyticsManagerAndroidObject() =>
        Singleton(ref _analyticsManagerJavaObj, _analyticsManagerPkgName);
    public static JavaObject? getPermissionManagerAndroidObject() =>
        Singleton(ref _permissonManagerJavaObj, _permissionMangerPkgName);
    public static JavaObject? getMoregamesManagerAndroidObject() =>
        Singleton(ref _moregameManagerJavaObj, _moregameMangerPkgName);

    /// <summary>
    /// A "java.util.HashMap" holding the table's pairs in its order, each put through the raw interface with two
    /// Java strings that are released straight after, even when the call fails.
    /// </summary>
    public static JavaObject javaMapFromDic(IEnumerable<KeyValuePair<string, string>> table)
    {
        var bridge = Bridge;
        var map = bridge.New(JavaHashMap.ClassName);
        var put = map.Class.GetMethodId("put", JavaHashMap.PutSignature);
        foreach (var (key, value) in table)
        {
            var javaKey = bridge.NewString(key);
            var javaValue = bridge.NewString(value);
            try
            {
                map.CallRaw(put, javaKey, javaValue);
            }
            finally
            {
                javaKey.Release();
                javaValue.Release();
            }
        }
        return map;
    }

    static JavaObject? Singleton(ref JavaObject? cached, string className)
    {
        var bridge = Bridge;
        // A read that finds no object is tried again next time.
        return cached ??= bridge.FindClass(className).GetStaticObject("instance");
    }

    static JavaBridge Bridge
    {
        get
        {
            var bridge = JavaBridge.Current;
            if (bridge == cachedFor) return bridge;
            cachedFor = bridge;
            _internalJavaObj = _adsManagerJavaObj = _analyticsManagerJavaObj = null;
            _permissonManagerJavaObj = _moregameManagerJavaObj = null;
            return bridge;
        }
    }
}
