using Quorvex.Engine.Assets;
using Quorvex.Game.Sdk.Bridge;
using Quorvex.Game.Sdk.MoreGames;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// The more-games manager: it promotes the studio's own sister games, whose tile and icons are built into the game
/// and listed in <see cref="AppsPath"/>.
/// </summary>
internal sealed class JavaMoreGames : SdkObject
{
    public const string AppsPath = "Quorvex/MoreGame/apps.json";

    AppClass? apps;

    public JavaMoreGames(InProcessSdk sdk, JavaClass javaClass) : base(sdk, javaClass)
    {
        Offer("setGameObjName", a => Target = Arg<string>(a, 0));
        Offer("getButtonImagePath", _ => Apps.btn_img);
        Offer("getSmallButtonImagePath", _ => Apps.secondary_btn_img);
        Offer("getDefaultAppIconPath", _ => Apps.default_app_icon);
        Offer("getFirstAppIconPath", _ => Apps.apps is [var first, ..] ? first.icon : "");
        Offer("getIconsPathForVron3D", _ => string.Join(",", Apps.apps.Select(a => a.icon)));
        Offer("init");
        Offer("show");
        Offer("clickedMoreGameButton");
        Offer("moreGameIconChanged");
    }

    /// <summary>Read once; a missing or broken list promotes nothing.</summary>
    AppClass Apps => apps ??= SdkJson.Read<AppClass>(Builtin.Of(Sdk.World).Text(AppsPath)) ?? new AppClass();
}
