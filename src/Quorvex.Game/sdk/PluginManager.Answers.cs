/*
 * Receives the SDK's answers as methods marked JavaAnswer and passes them to whichever listeners
 * are set; with no listener an answer has no further effect. Plain answers go straight through,
 * while the microphone and album answers carry JSON that Read turns into a record first. A text
 * that cannot be read is logged and dropped, so no listener hears of it.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk;

public sealed partial class PluginManager
{
    bool m_newsblastIsShow, m_isShowRate;

    /// <summary>
    /// These callbacks are public fields, not events: other classes may assign them, and a plain =
    /// replaces the listeners already there, where += adds one.
    /// </summary>
    public Action<string>? OnRestoreUserSuccess, OnRestoreUserFail;
    public Action<int>? OnBlowing;
    public Action? OnBlowSuccessfully;
    public Action<string>? OnBlowFailed;
    public Action<string>? OnPickImageFromAlbum;
    public Action<Texture?>? OnPickTextureFromAlbum;
    public Action<bool, string>? OnPermissionAction;
    public Action<bool>? OnUpgradeAction;

    /// <summary>
    /// Being events, these can only be subscribed to or left from outside the class. The message
    /// that comes with the answer is not passed on.
    /// </summary>
    public event Action? OnImageSaveSuccessed, OnImageSaveFailed, OnShareDidSuccessed, OnShareDidFailed;

    [JavaAnswer] public void OnRestoreUserDataSuccessfully(string message) => OnRestoreUserSuccess?.Invoke(message);
    [JavaAnswer] public void OnRestoreUserDataFailed(string message) => OnRestoreUserFail?.Invoke(message);

    [JavaAnswer] public void NBViewDidShow() => m_newsblastIsShow = true;
    [JavaAnswer] public void NBViewDidNotShow() => m_newsblastIsShow = false;
    [JavaAnswer] public void NBViewDidClickCancel() => m_newsblastIsShow = false;
    [JavaAnswer] public void viewDidClickOK() => m_newsblastIsShow = false;
    [JavaAnswer] public void willShowStoreProductViewController() => m_isShowRate = true;
    [JavaAnswer] public void dismissedStoreProductViewController() => m_isShowRate = false;

    [JavaAnswer] public void OnShareSuccessed(string message) => OnShareDidSuccessed?.Invoke();
    [JavaAnswer] public void OnShareFailed(string message) => OnShareDidFailed?.Invoke();
    [JavaAnswer] public void OnSaveImageSuccessed(string message) => OnImageSaveSuccessed?.Invoke();
    [JavaAnswer] public void OnSaveImageFailed(string message) => OnImageSaveFailed?.Invoke();

    /// <summary>
    /// Both outcomes share one callback, told apart by the flag; requestCode goes on unchanged, so
    /// a listener can tell which request was answered.
    /// </summary>
    [JavaAnswer] public void onPermissionGranted(string requestCode) => OnPermissionAction?.Invoke(true, requestCode);
    [JavaAnswer] public void onPermissionDenied(string requestCode) => OnPermissionAction?.Invoke(false, requestCode);

    /// <summary>Only the exact text "true" means an upgrade is needed.</summary>
    [JavaAnswer]
    public void OnNeedUpgradeVersion(string message) =>
        OnUpgradeAction?.Invoke(!string.IsNullOrEmpty(message) && message == "true");

    [JavaAnswer]
    public void MicrophoneStatusInfo(string message)
    {
        Log.Info("PluginManager>>MicrophoneStatusInfo: " + message);
        if (Read<MicrophoneStatus>(message, nameof(MicrophoneStatusInfo)) is not { } info) return;
        Log.Info("PluginManager>>info.volume: " + info.volume);
        // A record without a state is ignored here; otherwise it would fall to the default case
        // and count as a failure.
        if (string.IsNullOrEmpty(info.state)) return;
        Log.Info("PluginManager>>info.state: " + info.state);
        switch (info.state)
        {
            case "OK":
                // Can come many times in one check, as OK only reports the current volume and does
                // not stop the checking.
                OnBlowing?.Invoke(info.volume);
                break;
            case "BLOWED":
                OnBlowSuccessfully?.Invoke();
                break;
            default:
                Log.Info("PluginManager>>info.error: " + info.error);
                // Any state but OK and BLOWED ends up here as a failure. Checking stops before the
                // listener is told, so a listener that starts a new check does not have it stopped
                // by this call.
                StopCheckingMicrophone();
                OnBlowFailed?.Invoke(info.error ?? "");
                break;
        }
    }

    [JavaAnswer]
    public void OnPickImageFinished(string message)
    {
        if (string.IsNullOrEmpty(message))
        {
            // An empty message means no picture: the texture listener gets null, while the path
            // listener is not called.
            OnPickTextureFromAlbum?.Invoke(null);
            return;
        }
        if (Read<PickImageFinished>(message, nameof(OnPickImageFinished)) is not { } picked) return;
        // Doubled slashes become single, so "/a//b.png" turns into "/a/b.png"; a missing path
        // becomes an empty string.
        var path = (picked.path ?? "").Replace("//", "/");
        OnPickImageFromAlbum?.Invoke(path);
        // The file is read and decoded only when someone wants the texture; the path listener has
        // been served by then.
        if (OnPickTextureFromAlbum is null) return;
        Texture? texture;
        try
        {
            texture = Texture.Decode(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A missing file, a refused read or an empty path ends as null, so the listener still
            // gets its answer. Other kinds of exception are not caught here.
            texture = null;
        }
        OnPickTextureFromAlbum(texture);
    }

    /// <summary>An answer's record, or null with a log line when its text is not JSON of that shape.</summary>
    static T? Read<T>(string message, string answer) where T : class
    {
        var record = SdkJson.Read<T>(message);
        if (record is null) Log.Warning($"PluginManager>>{answer}: not a readable answer, dropped: {message}");
        return record;
    }
}
