using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The SDK's readiness handshake: told the game stands, it answers network-ready after a short while.</summary>
internal sealed class JavaReadiness : SdkObject
{
    public const string ClassName = "com.common.android.utils.ZuSDK";

    public JavaReadiness(InProcessSdk sdk, JavaClass javaClass) : base(sdk, javaClass) =>
        Offer("vornIsReady", _ =>
        {
            if (Sdk.Script.ReadinessThrows) throw new JavaException("java.lang.IllegalStateException", "not ready to be told");
            if (Sdk.Script.NetworkReadyAfter is not { } after) return;
            Sdk.After(after, () =>
            {
                // The handshake answers where the ads and the internal interface were told to answer.
                Target = Sdk.AnswerTarget;
                Tell("OnNetworkIsReady", "ready");
            });
        });
}
