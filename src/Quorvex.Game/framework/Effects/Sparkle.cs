using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Effects;

/// <summary>The chime and the sparkle burst that views and popups play on a node that has just changed.</summary>
public static class Sparkle
{
    public static void Play(Node trans, float scale)
    {
        AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/Starr", 1f, 0f, true);
        var world = trans.World ?? World.Current!;
        if (world.Templates.Build(ReplaceParticle.TemplateName) is not { } burst) return;
        burst.LocalScale = new Vector3(scale);
        world.Place(burst, trans);
    }
}
