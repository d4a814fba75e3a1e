using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The permission helper: the game on this machine may do what it asks, so every request is granted.</summary>
internal sealed class JavaPermissionHelper : SdkObject
{
    public JavaPermissionHelper(InProcessSdk sdk, JavaClass javaClass) : base(sdk, javaClass)
    {
        Offer("setGameObjectName", a => Target = Arg<string>(a, 0));
        Offer("requestRuntimePermissionsForVorn3D", a =>
        {
            var code = Arg<int>(a, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Sdk.After(Sdk.Script.AdAnswerAfter, () => Tell("onPermissionGranted", code));
        });
    }
}
