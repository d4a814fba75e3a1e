/*
 * Registers, in its constructor, a handler for each Java method name that QelInternalAdapter can
 * call. A handler either returns its answer at once or schedules one with Sdk.After and sends it
 * through Tell to the object held in Target. The game therefore has to call setGameObjectName
 * first, since Tell only writes a note while Target is empty. Names without behaviour of their own
 * sit in four lists, grouped by the answer they give.
 */
using Quorvex.Engine.Platform;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// The internal interface manager. On this machine there is no store, account, notification or microphone:
/// those answer as a device without them would. The album is a folder in the player's data folder.
/// </summary>
internal sealed class JavaInternalManager : SdkObject
{
    public JavaInternalManager(InProcessSdk sdk, JavaClass javaClass) : base(sdk, javaClass)
    {
        Offer("setGameObjectName", a => Target = Arg<string>(a, 0));
        Offer("checkNetworkAvailable", _ => Platform?.InternetReachable ?? false);
        Offer("isTablet", _ => false);
        // Null when there is no platform service or its data folder is empty; saveImageToAlbum
        // then gives up, and getSDCardPath turns it into empty text.
        Offer("getSdCardPath", _ => Platform is { DataFolder.Length: > 0 } p ? Path.Combine(p.DataFolder, "sdcard") : null);
        Offer("refreshDCIM", a => Sdk.Note("album has a new picture: " + Arg<string>(a, 0)));
        Offer("getAppName", _ => "Quorvex");
        Offer("densityScale", _ => 2f);
        Offer("rateUs", _ => Sdk.Note("the rating flow would open here"));
        Offer("isRate", _ => false);
        Offer("showLoadingView", _ => LoadingViewShown = true);
        Offer("closeLoadingView", _ => LoadingViewShown = false);
        Offer("isDebug", _ => false);
        Offer("getAppStoreName", _ => "AppStore");
        // The answer comes AdAnswerAfter seconds later (0.3 by default), so the caller has
        // returned before the message arrives.
        Offer("startToCheckMicrophone", _ => Sdk.After(Sdk.Script.AdAnswerAfter, () =>
            Tell("MicrophoneStatusInfo", """{"volume":-100,"state":"UNAVAILABLE","error":"no microphone"}""")));
        Offer("selectImageFromAlbum", _ => Sdk.After(Sdk.Script.AdAnswerAfter, () => Tell("OnPickImageFinished")));
        Offer("checkAppVersion", _ => Sdk.After(Sdk.Script.AdAnswerAfter, () => Tell("OnNeedUpgradeVersion", "false")));
        foreach (var quiet in Quiet) Offer(quiet);
        foreach (var text in EmptyTexts) Offer(text, static _ => "");
        foreach (var no in Nos) Offer(no, static _ => false);
        foreach (var zero in Zeros) Offer(zero, static _ => 0);
    }

    /// <summary>Whether the SDK's own loading view is up.</summary>
    public bool LoadingViewShown { get; private set; }

    /// <summary>
    /// Looked up on every use and possibly null, so handlers must supply their own fallback.
    /// </summary>
    PlatformInfo? Platform => Sdk.World.Service<PlatformInfo>();

    /// <summary>
    /// These answer null. Spellings must equal the adapter's constants letter for letter,
    /// "disableNotificaton" included.
    /// </summary>
    static readonly string[] Quiet =
    [
        "popAlertDialog", "showNetworkAlertDlg", "showMoreGame", "doNewsBlast", "makeToast", "dissmissRateUs",
        "openUrl", "sendMailByIntent", "sendEmailAndFilePic", "endSession", "updateUserData", "userDataSync",
        "dataManualRestore", "goAddAccountSetting", "goNetworkSetting", "enableNotification", "disableNotificaton",
        "openUrlInAPP", "rateUsInApp", "goNotificationSetting", "go2MarketDetail", "recordVornException",
        "inAppMsgTriggerEvent", "stopCheckingMicrophone",
    ];

    static readonly string[] EmptyTexts =
    [
        "getAppIconPath", "getUserData", "getUserId", "getPrivacyUrl", "getTermOfUseUrl", "getContactUsUrl",
        "getMainAppDynamicUrls", "getCommonKeyValue", "getCommonKeyValueByIndex", "getCountryCode",
    ];

    static readonly string[] Nos =
        ["isAccountLoggedin", "isSystemNotificationAvailable", "getUserNotificationStatus", "isCN"];

    /// <summary>
    /// Answered as a boxed int, the type that Ask(0, ...) requests.
    /// </summary>
    static readonly string[] Zeros = ["listAssetFiles", "getFreeSpace", "getAppStoreCode"];
}
