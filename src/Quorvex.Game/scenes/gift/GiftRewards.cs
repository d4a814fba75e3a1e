namespace Quorvex.Game.Scenes.Gift;

/// <summary>The presents a gift box can hold, each a picture in the rewards folder.</summary>
public static class GiftRewards
{
    public static readonly PresentPopupController.Data[] All =
    [
        new("0", "1", "crown"),
        new("0", "2", "necklace"),
        new("0", "3", "handbag"),
        new("0", "4", "lipstick"),
        new("0", "5", "perfume"),
        new("0", "6", "hairbow"),
        new("0", "7", "teddy"),
        new("0", "8", "shoes"),
        new("0", "9", "ring"),
        new("0", "10", "cupcake"),
    ];
}
