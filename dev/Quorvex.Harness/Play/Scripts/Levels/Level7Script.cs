using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Scenes.Pajama;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// Level 7, played by pointer as a small child plays it: she dresses Pemma, says no to the first invitation (and
/// dresses her again, in another order), loses the first round by not playing, then wins the next one although she
/// taps 0.6 s after Tavine pops up and misses on purpose with every tenth throw.
/// </summary>
public sealed class Level7Script() : LevelScript(7)
{
    /// <summary>The slow child's reaction, and how often she misses outright.</summary>
    const float Reaction = 0.6f;
    const int MissEvery = 10;

    public override bool Playable => true;

    protected override void PlayLevel(PlayContext play)
    {
        var session = play.Session;
        var page = PartyPageManager.Instance ?? throw new InvalidOperationException("Level 7 has no page.");
        var bar = page.uiController!.firstBar!;
        session.Until(() => bar.AnchoredX > 80f && Idle(), 15f, "the tool bar to slide in");
        play.Shot("17-dressing");
        // She waits a moment, and a finger shows her what to drag.
        session.Seconds(2.2f);
        play.Shot("17-hint");

        Dress(play, [1, 2, 3, 4, 5], shots: true);
        var popup = AwaitPopup(play, p => p.start, "the invitation");
        play.Shot("17-invitation");
        play.Pointer.Tap(popup.nostart!);
        session.Until(() => !Alive(popup) && bar.AnchoredX > 80f && Idle(), 10f, "the dressing to start over");
        play.Shot("17-declined");

        Dress(play, [5, 3, 1, 4, 2], shots: false);
        popup = AwaitPopup(play, p => p.start, "the invitation, again");
        play.Pointer.Tap(popup.start!);

        var fight = page.viewController!.manager!;
        session.Until(() => fight.goStart!.image!.Sprite is not null, 6f, "the ready-go countdown");
        session.Seconds(0.3f);
        play.Shot("17-countdown");
        session.Until(() => fight.startGame, 10f, "the countdown to say go");
        session.Seconds(1f);
        play.Shot("17-fight");
        // The first round is lost: she only watches, and sees each hiding place as Tavine peeks out of it.
        ShootHideouts(play, fight);
        var lost = AwaitPopup(play, p => p.restart, "the lost round's popup", 70f);
        play.Shot("17-lost");
        play.Pointer.Tap(lost.restart!);
        session.Until(() => fight.startGame, 10f, "the next countdown to say go");

        var won = new SlowThrower(session, fight, Reaction, MissEvery).Play(afterThrow: n =>
        {
            if (n == 3) play.Shot("17-throw");
            if (n != 5 && n != MissEvery) return;
            // The pillow lands: a bonk of feathers, or she ducks aside and laughs.
            session.Seconds(0.8f);
            play.Shot(n == 5 ? "17-bonk" : "17-dodge");
        });
        session.Until(() => (Shown(won.win) || Shown(won.restart)) && Idle(), 5f, "the round's popup to open");
        if (!Shown(won.win)) throw new InvalidOperationException($"The round was lost with {fight.hit_cout} hits.");
        play.Shot("17-won");
        play.Pointer.Tap(won.win!);
    }

    static readonly string[] Hideouts = ["bed", "curtain", "dresser", "chest"];

    /// <summary>A picture of each hiding place the first time Tavine peeks out of it, while the round lasts.</summary>
    static void ShootHideouts(PlayContext play, PillowGameManager fight)
    {
        var seen = new bool[Hideouts.Length];
        while (fight.startGame && seen.Contains(false))
        {
            play.Session.Seconds(0.1f);
            var spot = fight.Spot;
            if (!fight.IsUp || seen[spot]) continue;
            seen[spot] = true;
            // Past her spring out of cover.
            play.Session.Seconds(0.3f);
            play.Shot("17-hideout-" + Hideouts[spot]);
        }
    }

    /// <summary>Drags each tool onto Pemma and waits for its tick to land.</summary>
    static void Dress(PlayContext play, int[] order, bool shots)
    {
        var session = play.Session;
        var target = session.World.Find("DropTarget") ?? throw new InvalidOperationException("Pemma has no drop target.");
        foreach (var number in order)
        {
            var tool = session.Find("Tool" + number).Find("Picture")!;
            play.Pointer.Drag(session.ScreenPointOf(tool), session.ScreenPointOf(target) + new Vector2(0, 40), 0.5f);
            session.Until(() => PartyPageManager.Instance!.IsStepSet(number), 2f, $"step {number}");
            session.Seconds(1.2f);
            if (shots) play.Shot($"17-tool{number}");
            session.Until(Idle, 10f, $"tick {number} to land");
        }
    }

    static HitWindw AwaitPopup(PlayContext play, Func<HitWindw, Node?> button, string what, float limit = 15f)
    {
        HitWindw? popup = null;
        play.Session.Until(() => (popup = Popup(play.Session.World)) is not null && Shown(button(popup)) && Idle(), limit, what);
        return popup!;
    }

    static HitWindw? Popup(World world) => world.FindFirst<HitWindw>();

    static bool Shown(Node? node) => node is { ActiveInHierarchy: true };

    static bool Alive(HitWindw popup) => popup.IsAlive;

    static bool Idle() => !BlockLayer.blocks.Any(b => b.IsAlive);
}
