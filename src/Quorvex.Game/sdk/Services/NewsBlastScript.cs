using A = Quorvex.Game.Sdk.Internal.QelInternalAdapter;

namespace Quorvex.Game.Sdk.Services;

/// <summary>The SDK's news view; off a phone it does nothing.</summary>
public sealed class NewsBlastScript
{
    static bool Phone => SdkPlatform.IsPhone;

    public void SetGameObjectNameForNB(string name)
    {
        if (Phone) A.getInstance().Call(A._methodSetGameObjectName, name);
    }

    /// <summary>Asks for the news view; the debug flag is the SDK's business and goes unused.</summary>
    public void StartNews(bool isDebugMode)
    {
        if (Phone) A.getInstance().Call(A._methodDoNewsBlast);
    }

    public void CancelShowNewsBlast() { }
}
