/*
 * Opens the home page's reset question and a level's map question, then hands each pop-up to
 * Shows, which wants exactly the expected sprite and none of the listed button sprites.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tests.Framework.Pages;

namespace Quorvex.Game.Tests.Scenes.Home;

/// <summary>A question's picture shows what it asks about, and never looks like a button a child would press.</summary>
public sealed class QuestionPictureTests
{
    static readonly Sprite?[] Buttons = [Kit.Ok, Kit.Close, Kit.Home, Kit.Map, Kit.Play, Kit.Next, Kit.Back, Kit.Restart, Kit.Rate, Kit.Privacy];

    static void Shows(Sprite? expected, ConfirmPopUpController? question)
    {
        // A null expected sprite would otherwise match a missing question or picture, as Same
        // accepts two nulls.
        Assert.NotNull(expected);
        Assert.Same(expected, question?.picture?.Sprite);
        Assert.DoesNotContain(question!.picture!.Sprite, Buttons);
    }

    [Fact]
    public void The_reset_question_shows_the_stars_swept_away()
    {
        using var home = new HomeVisit();
        home.Awake().Tap("btnReset", thenSeconds: 1.5f);
        Shows(Kit.SweptAway, ConfirmPopUpController.instance);
    }

    [Fact]
    public void A_level_s_map_question_shows_the_paper_map()
    {
        using var game = HomeGame.Start();
        // The controller goes on the scene's first root node and its handler is called directly,
        // so no level has to be loaded.
        game.World.Scenes.Active.RootNodes[0].Add<CommUIButtonController>().OnClickMapButton();
        game.Seconds(1.3f);
        Shows(Kit.PaperMap, ConfirmPopUpController.instance);
    }
}
