using Quorvex.Engine.Core;
using A = Quorvex.Game.Sdk.Internal.QelInternalAdapter;

namespace Quorvex.Game.Sdk.Internal;

/// <summary>
/// The SDK's general service: rating, dialogs, device queries, its loading view, user data, notifications,
/// links, the microphone and the photo album. Off a phone nothing is called and queries answer their defaults.
/// </summary>
public sealed partial class InternalSDKManagerScript
{
    public string _gameObjectName = "";

    static bool Phone => SdkPlatform.IsPhone;
    static A Adapter => A.getInstance();

    static void Do(string method, params object?[] args)
    {
        if (Phone) Adapter.Call(method, args);
    }

    static T Ask<T>(T fallback, string method, params object?[] args) => Phone ? Adapter.Call<T>(method, args) : fallback;

    static string AskText(string method, params object?[] args) => Phone ? Adapter.Call<string?>(method, args) ?? "" : "";

    /// <summary>Names the scene object that receives the SDK's answers; the name is kept on every platform.</summary>
    public void setGameObjectNameForInternal(string name)
    {
        _gameObjectName = name;
        Do(A._methodSetGameObjectName, name);
    }

    public void popAlertDialog(string message) => Do(A._methodPopAlertDialog, message);
    public void startToCheckNetwork() { }
    public void showNetworkAlert() => Do(A._methodShowNetworkAlert);
    public bool checkNetworkAvailable() => Ask(false, A._methodCheckNetworkAvailable);
    public bool isTablet() => Ask(false, A._methodIsTablet);
    public void showMoreGames() => Do(A._methodShowMoreGame);
    public void doNewsBlast() => Do(A._methodDoNewsBlast);
    public void refreshDCIM(string sFileDir) => Do(A._methodRefreshDCIM, sFileDir);
    public string getSDCardPath() => AskText(A._methodGetSdCardPath);
    public string getAppIconPath() => AskText(A._methodGetAppIconPath);
    public string getAppName() => AskText(A._methodGetAppName);
    public void makeToast(string message) => Do(A._methodMakeToast, message);
    public int listAssetFiles(string path) => Ask(0, A._methodListAssetFiles, path);
    public float densityScale() => Ask(0f, A._methodDensityScale);
    public void rateUs() => Do(A._methodRateUs);
    public void sendEmail(string subject, string body) => Do(A._methodSendMail, subject, body);

    public void sendEmailAndFilePic(string subject, string message, string fileName) =>
        Do(A._methodSendEmailAndFilePic, subject, message, fileName);

    public void endSession() => Do(A._methodEndSession);
    public void showLoadingView() => Do(A._methodShowLoadingView);
    public void removeLoadingView() => Do(A._methodCloseLoadingView);

    /// <summary>Off a phone, whether the screen is long enough to have a notch; a phone's own cut-out is the SDK's.</summary>
    public bool hasNotch()
    {
        if (Phone) return false;
        var screen = World.Current?.Screen;
        if (screen is null) return false;
        float w = screen.Width, h = screen.Height;
        return w / h > 2f || h / w > 2f;
    }

    public void RecordCustomException(string name, string message, string stackTrace) =>
        Do(A._methodRecordVornException, name, message, stackTrace);
}
