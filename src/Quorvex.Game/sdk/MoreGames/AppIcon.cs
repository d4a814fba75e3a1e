/*
 * Filled from the preview's JSON, where icon names a built-in texture.
 */
namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>One promoted app.</summary>
public sealed class AppIcon
{
    public string url { get; set; } = "";
    public string icon { get; set; } = "";
    public string icon_localpath { get; set; } = "";
}
