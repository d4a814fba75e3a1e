namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>How the more-games view comes in, as the code <see cref="MoreGameManagerScript.show"/> passes on.</summary>
public enum MoreGameAnimationType
{
    MGAT_NORMAL = 0,
    MGAT_BOUNCE = 1,
    MGAT_EXPAND = 2,
}
