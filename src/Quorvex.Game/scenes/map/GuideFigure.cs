using System.Numerics;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Map;

/// <summary>
/// The guide of the first visit: Pemma, Tavine and Tufflo standing in front of the map. Each of its named moves
/// hops the one who speaks and moves her mouth while the line lasts.
/// </summary>
public sealed class GuideFigure : Component
{
    public const string PemmaLine = "1-map1", TavineLine = "2-map2", TuffloLine = "4-map3";

    public Node? pemma, tavine, tufflo;
    public float talkSeconds = 3f;

    /// <summary>The move of a line, by its name; an unknown name does nothing.</summary>
    public void Play(string animation)
    {
        var speaker = animation switch
        {
            PemmaLine => pemma,
            TavineLine => tavine,
            TuffloLine => tufflo,
            _ => null,
        };
        if (speaker is null) return;
        Hop(speaker);
        if (speaker == tufflo) speaker.Get<Tufflo>()?.Animator.SetAnimation(0, TuffloClips.Shout, false);
        else if (speaker.Get<ClipPlayer>() is { } player)
        {
            player.SetAnimation(HeroineClips.TalkTrack, HeroineClips.Talk, true);
            player.SetAnimation(HeroineClips.FaceTrack, HeroineClips.Happy, false);
            StartRoutine(StopTalking(player));
        }
    }

    IEnumerator<Engine.Routines.IWait?> StopTalking(ClipPlayer player)
    {
        yield return Engine.Routines.Wait.Seconds(talkSeconds);
        player.Stop(HeroineClips.TalkTrack);
    }

    static void Hop(Node who)
    {
        var y = who.LocalPosition.Y;
        who.Tween().LocalMoveY(y + 0.35f, 0.18f).Ease(Ease.OutSine)
            .OnComplete(() => who.Tween().LocalMoveY(y, 0.22f).Ease(Ease.InSine));
    }

    /// <summary>The three of them, side by side under <paramref name="root"/>, which starts hidden.</summary>
    public static GuideFigure Build(World world, Node root)
    {
        var guide = root.Add<GuideFigure>();
        guide.pemma = HeroineRigBuilder.BuildPemma(world, parent: root).Node;
        guide.tavine = HeroineRigBuilder.BuildTavine(world, parent: root).Node;
        guide.tufflo = TuffloRigBuilder.Build(world, root).Node;
        guide.pemma.LocalPosition = new Vector3(-1.75f, -4.3f, 0);
        guide.tavine.LocalPosition = new Vector3(1.75f, -4.3f, 0);
        guide.tufflo.LocalPosition = new Vector3(0, -4.6f, -0.1f);
        return guide;
    }
}
