/*
 * Turns C# calls into calls by name on the Java internal manager. A facade takes the single
 * instance from getInstance and passes one of the name constants with its arguments to Call, which
 * fetches the manager and hands the call on. The adapter itself holds no state and does not check
 * for a phone, so callers such as InternalSDKManagerScript must do that first. A missing manager
 * surfaces as a JavaException from whichever call was being made.
 */
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.Internal;

/// <summary>Calls the Java internal interface manager by the names it answers to; the rate, news and share facades use it too.</summary>
public sealed partial class QelInternalAdapter
{
    /// <summary>
    /// These strings are the contract with the Java side: JavaInternalManager registers its
    /// handlers under the same text, so a value may change only together with its counterpart
    /// there. The field names are free to differ, as several do.
    /// </summary>
    public static readonly string _methodSetGameObjectName = "setGameObjectName";
    public static readonly string _methodPopAlertDialog = "popAlertDialog";
    public static readonly string _methodShowNetworkAlert = "showNetworkAlertDlg";
    public static readonly string _methodCheckNetworkAvailable = "checkNetworkAvailable";
    public static readonly string _methodIsTablet = "isTablet";
    public static readonly string _methodShowMoreGame = "showMoreGame";
    public static readonly string _methodDoNewsBlast = "doNewsBlast";
    /// <summary>
    /// Called with the full path once saveImageToAlbum has written the file, so the media library
    /// is never told of a picture that is not yet there.
    /// </summary>
    public static readonly string _methodRefreshDCIM = "refreshDCIM";
    /// <summary>
    /// The answer may be null, and saveImageToAlbum then stops before touching the disk.
    /// </summary>
    public static readonly string _methodGetSdCardPath = "getSdCardPath";
    public static readonly string _methodGetAppIconPath = "getAppIconPath";
    public static readonly string _methodGetAppName = "getAppName";
    public static readonly string _methodMakeToast = "makeToast";
    public static readonly string _methodListAssetFiles = "listAssetFiles";
    public static readonly string _methodDensityScale = "densityScale";
    public static readonly string _methodRateUs = "rateUs";
    public static readonly string _methodIsRate = "isRate";
    public static readonly string _methodDissmissRateUs = "dissmissRateUs";
    public static readonly string _methodOpenUrl = "openUrl";
    /// <summary>
    /// The value differs from the field name; the Java side knows only this one.
    /// </summary>
    public static readonly string _methodSendMail = "sendMailByIntent";
    public static readonly string _methodSendEmailAndFilePic = "sendEmailAndFilePic";
    public static readonly string _methodEndSession = "endSession";
    public static readonly string _methodShowLoadingView = "showLoadingView";
    public static readonly string _methodCloseLoadingView = "closeLoadingView";
    public static readonly string _methodGetUserData = "getUserData";
    public static readonly string _methodUpdateUserData = "updateUserData";
    public static readonly string _methodUserDataSync = "userDataSync";
    public static readonly string _methodDataManualRestore = "dataManualRestore";
    public static readonly string _methodIsAccountLoggedin = "isAccountLoggedin";
    public static readonly string _methodGetUserId = "getUserId";
    public static readonly string _methodGoAddAccountSetting = "goAddAccountSetting";
    public static readonly string _methodGoNetworkSetting = "goNetworkSetting";
    public static readonly string _methodIsSystemNotificationAvailable = "isSystemNotificationAvailable";
    public static readonly string _methodGetUserNotificationStatus = "getUserNotificationStatus";
    public static readonly string _methodEnableNotification = "enableNotification";
    /// <summary>
    /// The value lacks an "i" that the field name has, and JavaInternalManager lists it in the same
    /// spelling. Changing one side alone would leave the call without its handler.
    /// </summary>
    public static readonly string _methodDisableNotification = "disableNotificaton";
    public static readonly string _methodGetFreeSpace = "getFreeSpace";
    /// <summary>
    /// Ends in capitals, unlike the field name, and has to match exactly.
    /// </summary>
    public static readonly string _methodOpenUrlInApp = "openUrlInAPP";
    public static readonly string _methodIsDebug = "isDebug";
    public static readonly string _methodRateUsInApp = "rateUsInApp";
    public static readonly string _methodGoNotificationSetting = "goNotificationSetting";
    /// <summary>
    /// Returns nothing useful at once; the in-process manager answers later with
    /// OnNeedUpgradeVersion.
    /// </summary>
    public static readonly string _methodCheckAppVersion = "checkAppVersion";
    public static readonly string _methodGo2MarketDetail = "go2MarketDetail";
    public static readonly string _methodRecordVornException = "recordVornException";
    public static readonly string _methodIsCN = "isCN";
    public static readonly string _methodGetAppStoreCode = "getAppStoreCode";
    public static readonly string _methodGetAppStoreName = "getAppStoreName";
    public static readonly string _methodGetPrivacyUrl = "getPrivacyUrl";
    public static readonly string _methodGetTermOfUseUrl = "getTermOfUseUrl";
    public static readonly string _methodGetContactUsUrl = "getContactUsUrl";
    /// <summary>
    /// The in-process manager answers this later with OnPickImageFinished, carrying an empty
    /// message.
    /// </summary>
    public static readonly string _methodSelectImageFromAlbum = "selectImageFromAlbum";
    public static readonly string _methodGetMainAppDynamicUrls = "getMainAppDynamicUrls";
    public static readonly string _methodInAppMsgTriggerEvent = "inAppMsgTriggerEvent";
    public static readonly string _methodGetCommonKeyValue = "getCommonKeyValue";
    public static readonly string _methodGetCommonKeyValueByIndex = "getCommonKeyValueByIndex";
    public static readonly string _methodGetCountryCode = "getCountryCode";
    /// <summary>
    /// The status follows as a MicrophoneStatusInfo message holding JSON, not as a return value.
    /// </summary>
    public static readonly string _methodStartToCheckMicrophone = "startToCheckMicrophone";
    public static readonly string _methodStopCheckingMicrophone = "stopCheckingMicrophone";

    static QelInternalAdapter? _instance;

    /// <summary>
    /// Private, so getInstance is the only way to obtain an adapter.
    /// </summary>
    QelInternalAdapter() { }

    /// <summary>
    /// Creates the adapter on first use and returns that same one afterwards.
    /// </summary>
    public static QelInternalAdapter getInstance() => _instance ??= new QelInternalAdapter();

    /// <summary>
    /// Fetched anew for every call instead of being cached, so a manager that appears or is
    /// replaced later is picked up. Null becomes the exception Java itself would raise for a call
    /// on a null reference, which lets callers handle both failures alike.
    /// </summary>
    static JavaObject Manager => AndroidHelper.getInternalAndroidObject()
        ?? throw new JavaException("java.lang.NullPointerException", "the internal interface manager has no instance");

    /// <summary>Calls a method that answers nothing.</summary>
    public void Call(string method, params object?[] args) => Manager.Call(method, args);

    /// <summary>Calls a method and takes its answer.</summary>
    public T Call<T>(string method, params object?[] args) => Manager.Call<T>(method, args);

    /// <summary>
    /// Makes the Java call without a phone check or fallback, as do the two methods below.
    /// </summary>
    public bool isRated() => Call<bool>(_methodIsRate);
    public void openUrl(string url) => Call(_methodOpenUrl, url);
    public void dissmissRateUs() => Call(_methodDissmissRateUs);
    /// <summary>
    /// Makes no Java call, so it works even when there is no manager.
    /// </summary>
    public void cancelShowNewsBlast() { }
}
