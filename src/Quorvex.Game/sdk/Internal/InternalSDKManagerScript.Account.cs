/*
 * Forwards account, notification, store, link and version requests to the Java manager, mostly
 * through the Do, Ask and AskText helpers of this class. Those check Phone first, so off a phone
 * no Java call is made and the caller gets the fallback written at the call. Some methods have no
 * Java counterpart here and do nothing or return a constant on every platform. Results that take
 * time do not come back as return values but as messages to the object named through
 * setGameObjectNameForInternal.
 */
using A = Quorvex.Game.Sdk.Internal.QelInternalAdapter;

namespace Quorvex.Game.Sdk.Internal;

public sealed partial class InternalSDKManagerScript
{
    /// <summary>
    /// Empty text stands both for being off a phone and for a null answer.
    /// </summary>
    public string getUserData() => AskText(A._methodGetUserData);

    public bool setUserData(string jsonData)
    {
        // True means only that the call was made, not that the data was stored; a missing manager
        // throws instead of giving false.
        if (!Phone) return false;
        Adapter.Call(A._methodUpdateUserData, jsonData);
        return true;
    }

    public void dataSyncForAndroid() => Do(A._methodUserDataSync);
    public void dataSyncByUserid(string userid) => Do(A._methodDataManualRestore, userid);
    public bool isAccountAvailable() => Ask(false, A._methodIsAccountLoggedin);
    public string getUserID() => AskText(A._methodGetUserId);
    public void goAccountSetting() => Do(A._methodGoAddAccountSetting);
    public void goNetworkSetting() => Do(A._methodGoNetworkSetting);
    public bool isSysNotificationEnabled() => Ask(false, A._methodIsSystemNotificationAvailable);
    public bool isUserNotificationEnabled() => Ask(false, A._methodGetUserNotificationStatus);

    public void switchNotificationStatus(bool enabled) =>
        Do(enabled ? A._methodEnableNotification : A._methodDisableNotification);

    /// <summary>
    /// Zero is also the off-phone fallback, so it does not prove that the disk is full.
    /// </summary>
    public int getFreeSpaceSize() => Ask(0, A._methodGetFreeSpace);
    public void openUrlInApp(string url) => Do(A._methodOpenUrlInApp, url);
    /// <summary>
    /// The one query here whose fallback is true: off a phone the game counts as in test mode.
    /// </summary>
    public bool isTestMode() => Ask(true, A._methodIsDebug);
    public void registerNotification() { }
    public void startAutoRateUs() => Do(A._methodRateUsInApp);
    public void goToNotificationSettings() => Do(A._methodGoNotificationSetting);
    /// <summary>
    /// The verdict arrives later, as an OnNeedUpgradeVersion message.
    /// </summary>
    public void checkVersion() => Do(A._methodCheckAppVersion);

    /// <summary>Opens the store page; the answer is false whatever happened.</summary>
    public bool goToAppStore()
    {
        Do(A._methodGo2MarketDetail);
        return false;
    }

    public bool isInCN() => Ask(false, A._methodIsCN);
    public int getAppStoreCode() => Ask(0, A._methodGetAppStoreCode);
    /// <summary>
    /// Off a phone this names a store rather than giving empty text, so AskText does not fit.
    /// </summary>
    public string getAppStoreName() => Phone ? Adapter.Call<string?>(A._methodGetAppStoreName) ?? "" : "AppStore";
    public string getPrivacyUrl() => AskText(A._methodGetPrivacyUrl);
    public string getTermOfUseUrl() => AskText(A._methodGetTermOfUseUrl);
    public string getContactUsUrl() => AskText(A._methodGetContactUsUrl);
    public void setLanguage(string language) { }
    public string getMainAppUrls() => AskText(A._methodGetMainAppDynamicUrls);

    public void messageTriggerEvent(string eventName)
    {
        // A null or empty event name is dropped before it reaches Java.
        if (!string.IsNullOrEmpty(eventName)) Do(A._methodInAppMsgTriggerEvent, eventName);
    }

    public string getCommonValue() => AskText(A._methodGetCommonKeyValue);
    public string getCommonValueByIndex(int index) => AskText(A._methodGetCommonKeyValueByIndex, index);
    public string getCountryCode() => AskText(A._methodGetCountryCode);
    public void SignInWithApple() { }
    public void SignInWithFacebook() { }
    public void SignInWithWeChat() { }
    /// <summary>
    /// The same answer on every platform, with no Java call.
    /// </summary>
    public int IsSignedIn() => -1;
    public bool IsFinishedSignIn() => false;
    public void OpenStore(string storeId, bool inapp, string ct, string pt, float offsetY) { }
    public bool HasInstalledApp(string token) => false;
    public bool OpenApp(string token) => false;
}
