using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Icons;

public sealed partial class ToolCompleteFlag
{
    /// <summary>How pale the tools stand while a tick celebrates: input is held then, so they must not look ready.</summary>
    public const float RestingAlpha = 0.45f;
    const float FadeTime = 0.2f;

    /// <summary>Dims or wakes the tool this tick sits on; made on the first celebration.</summary>
    CanvasGroup? rest;

    /// <summary>
    /// Every tool with a tick rests while any tick of the scene celebrates, and all wake together when the last
    /// one has landed, the moment the tools take a touch again.
    /// </summary>
    void UpdateToolsResting()
    {
        var flags = World.FindAll<ToolCompleteFlag>();
        var resting = flags.Any(static f => f.holdsBlock);
        foreach (var flag in flags) flag.Rest(resting);
    }

    void Rest(bool resting)
    {
        if (!IsAlive) return;
        var to = resting ? RestingAlpha : 1f;
        if (rest is null)
        {
            if (!resting) return;
            rest = Node.Add<CanvasGroup>();
        }
        if (rest.Alpha == to) return;
        rest.KillTweens();
        rest.Tween().Fade(to, FadeTime);
    }
}
