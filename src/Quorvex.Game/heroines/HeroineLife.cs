using Quorvex.Engine.Assets;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Sound;
using static Quorvex.Game.Heroines.HeroinePaths;

namespace Quorvex.Game.Heroines;

/// <summary>
/// Keeps a heroine alive over whatever her body is doing: she blinks now and then (a natural, uneven rhythm from
/// the world's random numbers), moves her mouth while a line of hers plays, and pulls a face for praise.
/// </summary>
public sealed class HeroineLife : Component
{
    /// <summary>Seconds between blinks, drawn afresh each time; now and then she blinks twice.</summary>
    public float minBlinkGap = 2f, maxBlinkGap = 5.5f;
    const float DoubleBlinkChance = 0.15f, DoubleBlinkGap = 0.35f;

    ClipPlayer player = null!;
    SpriteSlot? mouth;
    Node? lips;
    float untilBlink;
    float talkLeft;

    public bool IsTalking { get; private set; }

    protected override void OnStart()
    {
        player = Node.Get<ClipPlayer>()!;
        player.Prepare(HeroineClips.BlinkTrack, HeroineClips.Blink);
        player.Prepare(HeroineClips.TalkTrack, HeroineClips.Talk);
        mouth = Node.Find(Mouth)?.Get<SpriteSlot>();
        lips = Node.Find(Lips);
        untilBlink = NextGap();
    }

    protected override void OnUpdate()
    {
        var dt = Clock.DeltaTime;
        untilBlink -= dt;
        if (untilBlink <= 0f)
        {
            player.SetAnimation(HeroineClips.BlinkTrack, HeroineClips.Blink, false);
            untilBlink = World.Random.NextSingle() < DoubleBlinkChance ? DoubleBlinkGap : NextGap();
        }
        if (!IsTalking) return;
        talkLeft -= dt;
        if (talkLeft <= 0f) StopTalking();
    }

    float NextGap() => minBlinkGap + World.Random.NextSingle() * (maxBlinkGap - minBlinkGap);

    /// <summary>Plays a line of hers and talks until it ends.</summary>
    public void Talk(AudioClip clip)
    {
        AudioManager.Instance.PlaySoundEffect(clip);
        talkLeft = clip.Length;
        IsTalking = true;
        player.SetAnimation(HeroineClips.TalkTrack, HeroineClips.Talk, true);
    }

    /// <summary>Plays the line at that sound path; answers false, with the usual log line, when there is none.</summary>
    public bool Say(string path)
    {
        if (Builtin.Of(World).Clip(path) is { } clip)
        {
            Talk(clip);
            return true;
        }
        AudioManager.Instance.PlaySoundEffect(path);
        return false;
    }

    public void StopTalking()
    {
        IsTalking = false;
        talkLeft = 0f;
        player.Stop(HeroineClips.TalkTrack);
        mouth?.Show("smile");
        lips?.SetActive(true);
    }

    /// <summary>Pulls a face (<see cref="HeroineClips.Happy"/>, <see cref="HeroineClips.Wow"/>, <see cref="HeroineClips.Wink"/>).</summary>
    public ClipPlay Express(string face) => player.SetAnimation(HeroineClips.FaceTrack, face, false);
}
