/*
 * Builds the node tree of the loading animation and the two clips that move it. The clips find
 * their parts by path below the "LoadingAnim" node, so the names given in Build and the paths in
 * Appear and Loading must change together. LoadNextScene plays "appear" first, then shows the
 * hidden bag group and loops "loading".
 */
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Loading;

/// <summary>
/// The six shopping bags of an ordinary loading and their two animations: "appear" drops the ribbon in and pops
/// the dots, "loading" hops the bags one after another in a wave while the dots pulse.
/// </summary>
public static class LoadingBags
{
    public const string GroupName = "bag_group";
    const float Hop = 26f, Wave = 0.15f, Loop = 1.2f;

    static readonly (float X, float Y)[] Places = [(-235, 150), (0, 150), (235, 150), (-235, -130), (0, -130), (235, -130)];
    static readonly float[] DotX = [-70, 0, 70];

    public static Node Build()
    {
        var group = Group(GroupName).Hidden();
        // The bags start without a picture; RequestPictures fills them by child index, so their
        // order in the group matters.
        for (var i = 0; i < Places.Length; i++) group.AddChild(Image($"bag{i + 1}", null, at: Places[i], size: (200, 236)));
        var dots = Group("Dots", at: (0, -400));
        for (var i = 0; i < DotX.Length; i++) dots.AddChild(Image($"dot{i + 1}", Kit.Particle("heart"), at: (DotX[i], 0)));
        return Group("LoadingAnim").Has<ClipPlayer>(p => p.Add(Appear(), Loading())).With(
            TitleRibbon.Build("Ribbon", at: (0, 380)),
            group,
            dots);
    }

    static Clip Appear()
    {
        var clip = Clip.Define("appear", 0.7f).Part("Ribbon").At(0).Move(0, 640).At(0.5f).Move(0, 380, Ease.OutBack);
        // The second zero key holds a dot invisible until its turn. The last dot starts at 0.5 s
        // and is full size at 0.65 s, just inside the 0.7 s clip.
        for (var i = 0; i < DotX.Length; i++)
            clip.Part($"Dots/dot{i + 1}").At(0).ScaleAll(0).At(0.3f + i * 0.1f).ScaleAll(0).At(0.45f + i * 0.1f).ScaleAll(1, Ease.OutBack);
        return clip;
    }

    static Clip Loading()
    {
        var clip = Clip.Define("loading", Loop, loop: true);
        for (var i = 0; i < Places.Length; i++)
        {
            var (x, y) = Places[i];
            // Each bag starts as the one before reaches its peak. The sixth starts at 0.75 s and
            // lands at 1.05 s, before the loop ends at 1.2 s; an eighth would land too late, at
            // 1.35 s.
            var t = i * Wave;
            clip.Part($"{GroupName}/bag{i + 1}").At(0).Move(x, y).ScaleAll(1)
                .At(t).Move(x, y).Scale(1.04f, 0.94f)
                .At(t + 0.15f).Move(x, y + Hop, Ease.OutSine).Scale(0.97f, 1.04f, Ease.OutSine)
                .At(t + 0.3f).Move(x, y, Ease.InSine).ScaleAll(1, Ease.InSine)
                .At(Loop).Move(x, y).ScaleAll(1);
        }
        // A dot starts to swell just as the one before is back to rest: the pulses end at 0.4, 0.7
        // and 1.0 s.
        for (var i = 0; i < DotX.Length; i++)
            clip.Part($"Dots/dot{i + 1}").At(0).ScaleAll(1).At(i * 0.3f + 0.1f).ScaleAll(1)
                .At(i * 0.3f + 0.25f).ScaleAll(1.35f, Ease.OutSine).At(i * 0.3f + 0.4f).ScaleAll(1, Ease.InSine).At(Loop).ScaleAll(1);
        return clip;
    }
}
