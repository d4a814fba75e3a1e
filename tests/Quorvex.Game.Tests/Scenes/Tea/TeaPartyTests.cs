/*
 * Plays the tea party that follows the level's tasks, once by the scripted child and otherwise by
 * hand through TeaRoom. The party goes in a fixed order: Pemma's cup, her cake, Tavine's cup, her
 * cake, then the dog's cookie and the gift. The tests offer things to the wrong one or too early
 * and expect them back in place, with the next item becoming ready only when its turn comes. They
 * also check that leaving early or a stray end of a clip neither leaves a sound running nor moves
 * the party on.
 */
using System.Globalization;
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Harness;
using Quorvex.Harness.Play;

namespace Quorvex.Game.Tests.Scenes.Tea;

/// <summary>The tea party after the five tasks: a cup and a cake for each friend, then the dog, and the level's one end.</summary>
public sealed class TeaPartyTests
{
    /// <summary>
    /// Finishing this level raises a stored 4 to 5, but a stored 6 stays 6, so replaying an earlier
    /// level never takes progress back.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(6, 6)]
    public void The_scripted_child_plays_the_tea_room_to_the_gift_and_opens_the_next_level(int stored, int after)
    {
        var preferences = new MemoryPreferenceStore(new Dictionary<string, string>
        {
            ["UnlockMapLevel"] = stored.ToString(CultureInfo.InvariantCulture),
            ["Lv"] = "3",
            ["Click"] = "1",
        });
        using var session = new GameSession(new SessionOptions { Preferences = preferences });
        PlayThrough.Run(session, new PlayOptions { Level = 4 });

        Assert.Empty(session.LogLines.Problems);
        Assert.Equal(after, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Equal("1", preferences.Saved["lv_complete_count"]);
        Assert.DoesNotContain(session.Audio.Sounding, v => v.Name.EndsWith("Chewing", StringComparison.Ordinal) || v.Name.EndsWith("Dog Eating", StringComparison.Ordinal));
    }

    [Fact]
    public void Offers_to_the_wrong_one_a_second_cake_and_a_double_tap_all_leave_the_party_going()
    {
        using var room = new TeaRoom();
        var view = room.View;
        room.FinishTasks();
        var button = room.Page.complete!;
        room.Game.Pointer.Tap(button);
        // The second tap must not start the party again; the single counts near the end of the
        // test would show it.
        room.Game.Pointer.Tap(button);
        room.Game.Seconds(1.2f);
        Assert.Equal(0f, button.LocalScale.X, 2);
        // Only the first cup can be taken at this point, and the second stays locked until Pemma
        // has drunk and eaten.
        Assert.True(room.Ready(view.cup1!.Node));
        Assert.False(room.Ready(view.cup2!.Node));

        // Her cup offered to her friend flies home, and the finger shows again where it goes.
        var home = view.cup1.Node.Position;
        room.Drag("cup1", "tavine_cupcol");
        room.Game.Seconds(0.6f);
        // The same home position is used again after she drinks, so it is read before the cup is
        // first moved.
        AtHome(home, view.cup1.Node.Position);
        Assert.True(view.finger!.Node.ActiveSelf);
        room.Drag("cup1", "pemma_cupcol");
        room.Game.Seconds(1.2f);
        Assert.True(view.pemma!.IsPlaying("Pemma_drink"));
        // While she drinks, the cup on the table is hidden and the one in her rig's hand is shown
        // in its place.
        Assert.False(view.cup1.Node.ActiveSelf);
        Assert.True(view.pemmaRig!.heldRight.Node.ActiveInHierarchy, "she holds her cup");
        room.Game.Until(() => room.Ready(view.high_tea!.Find("cake3")!), 8, "the cakes");
        room.Game.Seconds(0.5f);
        AtHome(home, view.cup1.Node.Position);
        Assert.False(room.Ready(view.cup1.Node), "a cup drunk from stays on the table");

        // A cake for her friend first is refused; her own cake is eaten, and a second one meanwhile goes back.
        room.Drag("cake1", "tavine_mouthcol");
        room.Game.Seconds(0.6f);
        Assert.False(view.isEatCake);
        Assert.True(view.high_tea!.Find("cake1")!.ActiveSelf);
        room.Drag("cake3", "pemma_mouthcol");
        room.Game.Seconds(1.5f);
        Assert.True(view.isEatCake);
        Assert.True(room.Sounding("Chewing"));
        // This cake is offered while she is still chewing cake3. It must return unharmed, because
        // it is the one given to her friend later on.
        var top = view.high_tea.Find("cake4")!;
        var topHome = top.Position;
        room.Drag("cake4", "pemma_mouthcol");
        room.Game.Seconds(0.6f);
        AtHome(topHome, top.Position);
        // The second cup becoming ready marks the end of her bite, so the chewing must be silent
        // and the eaten cake gone by then.
        room.Game.Until(() => room.Ready(view.cup2.Node), 8, "the second cup");
        Assert.False(room.Sounding("Chewing"));
        Assert.False(view.high_tea.Find("cake3")!.ActiveSelf);

        room.Drag("cup2", "pemma_cupcol");
        room.Game.Seconds(0.6f);
        Assert.False(view.tavine!.IsPlaying("tavine_drink"));
        room.Drag("cup2", "tavine_cupcol");
        // Both are waited for: the cake must be ready to drag and Tavine's collider enabled to
        // receive it, or the drop would be lost.
        room.Game.Until(() => room.Ready(top) && view.tavine_col!.Enabled, 8, "the cakes for her friend");
        room.Drag("cake4", "tavine_mouthcol");
        room.Game.Until(() => room.Ready(view.dogEat!.Find("food1")!), 8, "the dog's cookies");

        // The dog eats one cookie; a second one while he eats goes back to the plate.
        room.Drag("food1", "dogcol");
        room.Game.Seconds(1.5f);
        Assert.True(view.dog!.IsPlaying(TuffloClips.Eat));
        var second = view.dogEat!.Find("food2")!;
        var plateHome = second.Position;
        room.Drag("food2", "dogcol");
        room.Game.Seconds(0.6f);
        AtHome(plateHome, second.Position);
        room.Game.Until(() => room.Game.World.FindFirst<PresentPopupController>() is not null, 15, "the gift");
        Assert.True(view.dog.IsPlaying(TuffloClips.Standby));
        // One sound each despite the double tap and the refused offers, so the party has ended
        // exactly once.
        Assert.Equal(1, room.Played("Level4/dog3"));
        Assert.Equal(1, room.Played("UI/MagicWand"));
        Assert.Equal(5, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Empty(room.Game.LogLines.Problems);
    }

    /// <summary>
    /// Allows a hundredth of a unit, since an item that flew home need not land on exactly the same
    /// floating-point position.
    /// </summary>
    static void AtHome(System.Numerics.Vector3 home, System.Numerics.Vector3 now) =>
        Assert.True(System.Numerics.Vector3.Distance(home, now) < 0.01f, $"back at {home}, not at {now}");

    [Fact]
    public void Leaving_in_mid_chew_leaves_no_sound_running()
    {
        using var room = new TeaRoom();
        // Takes the party as far as the cakes, so the test can begin with the bite it means to
        // interrupt.
        room.StartPartyAndGivePemmaHerCup();
        room.Drag("cake3", "pemma_mouthcol");
        room.Game.Seconds(1.5f);
        Assert.True(room.Sounding("Chewing"));
        room.Tap("Home");
        room.Game.Until(() => room.Game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_HOMEPAGE, 30, "the home page");
        Assert.False(room.Sounding("Chewing"));
        // The static reference must be cleared on leaving, or it would still point at the party of
        // the scene left behind.
        Assert.Null(TeaParty.Current);
    }

    [Fact]
    public void The_end_of_a_sip_or_a_bite_with_nobody_at_the_table_changes_nothing()
    {
        using var room = new TeaRoom();
        var view = room.View;
        room.FinishTasks();
        // A rig's clip ending before anyone was offered anything (current role none) sends no cup home.
        view.RoleCakeEnd();
        // Neither the next cup nor the dog's cookies may be unlocked, as the call came before any
        // cake was offered.
        Assert.False(room.Ready(view.cup2!.Node));
        Assert.False(room.Ready(view.dogEat!.Find("food1")!));
    }
}
