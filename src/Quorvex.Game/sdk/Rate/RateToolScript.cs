using A = Quorvex.Game.Sdk.Internal.QelInternalAdapter;

namespace Quorvex.Game.Sdk.Rate;

/// <summary>The rating service, through the internal interface manager; off a phone it does nothing and has never rated.</summary>
public sealed class RateToolScript
{
    static bool Phone => SdkPlatform.IsPhone;

    public void SetGameObjectNameForRT(string name)
    {
        if (Phone) A.getInstance().Call(A._methodSetGameObjectName, name);
    }

    /// <summary>Opens the rating flow; the store id and message are the SDK's to choose.</summary>
    public void RateForID(string id, string alterMessage)
    {
        if (Phone) A.getInstance().Call(A._methodRateUs);
    }

    public bool HasRated() => Phone && A.getInstance().isRated();

    public void OpenUrl(string url)
    {
        if (Phone) A.getInstance().openUrl(url);
    }
}
