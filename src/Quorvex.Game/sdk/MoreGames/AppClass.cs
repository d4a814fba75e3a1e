namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>The local list of promoted apps: the button picture and each app's icon, as resource paths.</summary>
public sealed class AppClass
{
    public string btn_img { get; set; } = "";
    public string secondary_btn_img { get; set; } = "";
    public string default_app_icon { get; set; } = "";
    public List<AppIcon> apps { get; set; } = [];
}
