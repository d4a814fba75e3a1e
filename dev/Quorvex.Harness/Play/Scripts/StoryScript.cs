/*
 * Follows the story scene from its first dialogue until the scene changes, taking a picture at
 * each moment on the way. Play finds the page once, then gives Watch a condition to wait for, a
 * pause and a picture name. The waits run one after another, so their order must match the order
 * in which the story shows its moments.
 */
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Story;

namespace Quorvex.Harness.Play.Scripts;

/// <summary>The story: the player watches the three friends say hello and the plane fly off, then lands on the map.</summary>
public sealed class StoryScript : IScreenScript
{
    public string Scene => UnlockManager.LEVEL_NAME_STORYPAGE;

    public void Play(PlayContext play)
    {
        var session = play.Session;
        var page = session.World.Find("StoryPage")?.Get<StoryPageManager>()
            ?? throw new InvalidOperationException("The story scene has no page.");
        Watch(play, () => page.dialog1 is { ActiveSelf: true }, 2f, "04-story-pemma");
        // The first dialogue must also have gone, so a plate that shows while it is still up does
        // not end the wait.
        Watch(play, () => PlateShown(page) && page.dialog1 is { ActiveSelf: false }, 0.6f, "05-story-pemma-plate");
        Watch(play, () => page.dialog2 is { ActiveSelf: true }, 2f, "06-story-tavine");
        Watch(play, () => PlateShown(page) && page.dialog2 is { ActiveSelf: false }, 0.6f, "07-story-tavine-plate");
        Watch(play, () => page.role is { tufflo.Node.LocalScale.X: > 0.9f }, 0.3f, "08-story-tufflo");
        Watch(play, () => PlateShown(page), 0.6f, "09-story-tufflo-plate");
        Watch(play, () => page.plane is { Node.ActiveSelf: true }, 1.5f, "10-story-plane");
        // Only leaving the story is tested: any other active scene ends this wait.
        session.Until(() => session.World.Scenes.Active.Name != Scene, 10f, "the story to end on the map");
    }

    static bool PlateShown(StoryPageManager page) => page.bg_text is { Node.LocalScale.X: > 0.5f };

    static void Watch(PlayContext play, Func<bool> moment, float after, string shot)
    {
        play.Session.Until(moment, 12f, "the story to reach " + shot);
        play.Session.Seconds(after);
        play.Shot(shot);
    }
}
