using Quorvex.Engine.Platform;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The host activity: it can end the application, through the host.</summary>
internal sealed class JavaHostActivity : SdkObject
{
    public JavaHostActivity(InProcessSdk sdk, JavaClass javaClass) : base(sdk, javaClass) =>
        Offer("quitGame", _ => Sdk.World.Service<PlatformInfo>()?.Quit());
}
