using Quorvex.Engine.Audio;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tests.Scenes.Spa;
using Quorvex.Game.Tests.Scenes.Tea;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.Levels;

/// <summary>
/// A child who waits in front of a tool bar is shown the next tool by a finger that comes, pulses, looks again a
/// few times a second and comes back after a touch: none of it makes anything new, the first showing included.
/// </summary>
public sealed class WaitingFingerIdleTests
{
    public static TheoryData<string> Rooms() => ["tea", "spa"];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_waiting_finger_comes_looks_and_comes_back_without_allocating(string room)
    {
        using var place = Enter(room, out var game, out var ui);
        // The session's recorder keeps every voice it hears; the game's own work is what is measured here.
        game.World.Provide<IAudioOutput>(new SilentAudioOutput());
        var hint = ui.Node.Get<ToolBarHint>()!;
        // The wait counts from the last touch; what the touch itself set going is over within a second.
        game.Pointer.Tap(new System.Numerics.Vector2(5, 5));
        game.Seconds(1f);

        var first = Allocated(game, hint.patience + 0.5f);
        var shown = Showing(game);
        game.Pointer.Tap(new System.Numerics.Vector2(5, 5));
        game.Frames(3);
        var gone = Showing(game);
        game.Seconds(1f);
        var again = Allocated(game, hint.patience + 0.5f);

        Assert.NotNull(shown);
        Assert.Null(gone);
        Assert.Same(shown, Showing(game));
        Assert.Equal((0L, 0L), (first, again));
        Assert.Empty(game.LogLines.Problems);
    }

    static IDisposable Enter(string room, out GameSession game, out LevelUIController ui)
    {
        if (room == "tea")
        {
            var tea = new TeaRoom();
            tea.WaitForToolBar();
            (game, ui) = (tea.Game, tea.Page.uiController!);
            return tea;
        }
        var spa = new SpaVisit();
        (game, ui) = (spa.Session, spa.Page.uiController!);
        return spa;
    }

    static FingerTips? Showing(GameSession game) => game.World.FindAll<FingerTips>().FirstOrDefault(f => f.Node.ActiveInHierarchy);

    static long Allocated(GameSession game, float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
