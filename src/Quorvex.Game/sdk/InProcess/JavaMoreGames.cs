using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The more-games manager: this game promotes nothing else, so it has no icons and no pictures to offer.</summary>
internal sealed class JavaMoreGames : SdkObject
{
    public JavaMoreGames(InProcessSdk sdk, JavaClass javaClass) : base(sdk, javaClass)
    {
        Offer("setGameObjName", a => Target = Arg<string>(a, 0));
        foreach (var query in new[] { "getButtonImagePath", "getDefaultAppIconPath", "getFirstAppIconPath",
                     "getSmallButtonImagePath", "getIconsPathForVron3D" })
            Offer(query, static _ => "");
        Offer("init");
        Offer("show");
        Offer("clickedMoreGameButton");
        Offer("moreGameIconChanged");
    }
}
