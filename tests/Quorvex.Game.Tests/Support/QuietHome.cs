using Quorvex.Engine.Assets;
using Quorvex.Engine.Audio;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Support;

/// <summary>
/// The real game from launch to its home page, for measuring what a child watching makes the game allocate: the
/// built-in sounds decoded first, and voices going to a silent output, since the session's recorder keeps every
/// voice it hears and only the game's own work is measured.
/// </summary>
public static class QuietHome
{
    public static async Task<GameSession> Open()
    {
        var session = new GameSession(new SessionOptions { DecodeSoundsAhead = true });
        await Builtin.Of(session.World).SoundsDecodedAhead;
        session.World.Provide<IAudioOutput>(new SilentAudioOutput());
        session.Until(() => session.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_HOMEPAGE && Loading.current is null, 40f, "the home page");
        return session;
    }
}
