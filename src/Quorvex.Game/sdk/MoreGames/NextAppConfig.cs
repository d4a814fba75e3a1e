namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>Lines that promote the sister games, each with a spare column and a weight; kept for the offer's text.</summary>
public static class NextAppConfig
{
    public static readonly string[][] Data =
    [
        ["Bake cupcakes with sprinkles and a cherry on top!", "", "10"],
        ["Care for puppies at the little pet clinic!", "", "14"],
        ["Grow tulips and meet the butterflies!", "", "10"],
    ];
}
