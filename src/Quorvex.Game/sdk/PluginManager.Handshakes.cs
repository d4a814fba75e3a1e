using Quorvex.Engine.Core;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk;

public sealed partial class PluginManager
{
    public Action<string>? _OnNetworkSuccess, _OnUserSuccess;

    /// <summary>Waits for the SDK's network-ready answer (replacing an earlier wait) and tells the SDK the game is ready.</summary>
    public void AddNetworkCheckCallBack(Action<string> callback)
    {
        _OnNetworkSuccess = callback;
        NotifyVornIsReady();
    }

    /// <summary>Waits for the SDK's user data; nothing is asked for.</summary>
    public void AddUserDataCallBack(Action<string> callback) => _OnUserSuccess = callback;

    /// <summary>Tells the SDK the game stands, so it answers with network-ready. Off a phone the answer is given at once.</summary>
    public void NotifyVornIsReady()
    {
        _ = adsPlugin;
        if (!SdkPlatform.IsPhone)
        {
            // There is no SDK to wait for: the answer counts as given, and the launch goes on.
            OnNetworkIsReady("");
            return;
        }
        try
        {
            var zu = JavaBridge.Current.FindClass("com.common.android.utils.ZuSDK").GetStaticObject("instance");
            if (zu is null) throw new JavaException("java.lang.NullPointerException", "ZuSDK has no instance");
            zu.Call("vornIsReady");
        }
        catch (Exception)
        {
            Log.Error("Something is wrong while atempt to notify vorn is ready ");
        }
    }

    [JavaAnswer]
    public void OnNetworkIsReady(string message)
    {
        var callback = _OnNetworkSuccess;
        _OnNetworkSuccess = null;
        callback?.Invoke(message);
    }

    [JavaAnswer]
    public void OnUserDataIsReady(string message)
    {
        var callback = _OnUserSuccess;
        _OnUserSuccess = null;
        callback?.Invoke(message);
    }
}
