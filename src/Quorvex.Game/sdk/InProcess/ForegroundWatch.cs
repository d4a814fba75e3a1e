using Quorvex.Engine.Core;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// The SDK hears the app come back to the foreground (here, the window getting its focus back) and tells the
/// object "[GlobalManager]", as a phone's SDK does on every return.
/// </summary>
internal sealed class ForegroundWatch : Component
{
    public const string GlobalManager = "[GlobalManager]";

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) InProcessSdk.Of(World).Bridge.SendMessage(GlobalManager, "OnApplicationWillEnterForeground", "");
    }
}
