using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.LevelTools;

/// <summary>
/// A tool that its task sends home while the finger still holds it hears no release: its drag simply stops. Once it
/// is back on the strip, it ends its use as a release would have, so no target stays on and nothing goes on playing.
/// </summary>
internal static class SentHome
{
    public static void EndUse(CollisionTriggerTool tool)
    {
        foreach (var target in tool.colliders ?? [])
            if (target is not null) target.Enabled = false;
        tool.dragingParticle?.Stop();
        tool.hoverParticle?.Stop();
        tool.StopSounds();
    }
}
