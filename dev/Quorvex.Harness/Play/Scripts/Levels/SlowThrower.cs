using Quorvex.Engine.Drawing;
using Quorvex.Game.Scenes.Pajama;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// A small child in the pillow fight: each time Tavine pops up she taps her face a little late, and now and then she
/// throws well wide. She keeps going until the round's popup shows.
/// </summary>
public sealed class SlowThrower(GameSession session, PillowGameManager fight, float reaction = 0.6f, int missEvery = 10)
{
    public int Throws { get; private set; }
    /// <summary>Seconds from the first frame of play to the round's end.</summary>
    public double Seconds { get; private set; }

    /// <summary>Plays until the round ends (at most <paramref name="limit"/> seconds) and answers its popup.</summary>
    public HitWindw Play(float limit = 70f, Action<int>? afterThrow = null)
    {
        var her = fight.tavine!.Node;
        var start = session.World.Clock.Time;
        while (session.World.Clock.Time - start < limit)
        {
            if (session.World.FindFirst<HitWindw>() is { } popup && fight.isfinish)
            {
                Seconds = session.World.Clock.Time - start;
                return popup;
            }
            if (!fight.IsUp || fight.isDown)
            {
                session.Frames(1);
                continue;
            }
            session.Seconds(reaction);
            Throws++;
            // She aims where she saw the face; every so often the throw goes well wide.
            var aim = her.Find("Body/Torso/Neck/Head")!.Position;
            if (missEvery > 0 && Throws % missEvery == 0) aim.X += aim.X > 0 ? -2.6f : 2.6f;
            session.Pointer.Tap(Camera.Main(session.World)!.WorldToScreen(aim));
            afterThrow?.Invoke(Throws);
        }
        throw new StallException($"The round did not end in {limit} s.");
    }
}
