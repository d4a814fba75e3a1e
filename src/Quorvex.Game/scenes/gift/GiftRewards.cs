namespace Quorvex.Game.Scenes.Gift;

/// <summary>
/// The presents a gift box can hold, each a picture in the rewards folder: a teddy, a crown, a big bow, a lollipop,
/// a star wand, a handbag, a kitten, a cupcake, an ice cream and a unicorn.
/// </summary>
public static class GiftRewards
{
    public static readonly PresentPopupController.Data[] All =
        [.. Enumerable.Range(1, 10).Select(static i => new PresentPopupController.Data("0", $"{i}", $"reward{i}"))];
}
