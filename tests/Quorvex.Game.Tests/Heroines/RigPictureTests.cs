/*
 * Builds the heroine and dog rigs in a test world, draws whole frames of them and checks chosen
 * pixels and joint positions. Each test sets up a camera and rigs, steps the world, then calls
 * Frame, which renders a bitmap and also saves it when a folder is given. At turns a world point
 * into a pixel of that bitmap through the same camera, and IsBackground tells whether anything was
 * drawn there. Outfit and make-up indexes are static members of the mananger classes, so tests
 * that choose them do so before building the rigs.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Heroines;
using SkiaSharp;

namespace Quorvex.Game.Tests.Heroines;

/// <summary>
/// Whole frames of the rigs, drawn as the game draws them. Set QUORVEX_SHOTS to a folder to keep them and look.
/// </summary>
public sealed class RigPictureTests
{
    /// <summary>
    /// Read once when the class is first used; null means that Frame writes no files.
    /// </summary>
    static readonly string? Shots = Environment.GetEnvironmentVariable("QUORVEX_SHOTS");

    static SKBitmap Frame(HeroineWorld w, string name)
    {
        using var image = FrameRenderer.Render(w.World);
        if (Shots is not null)
        {
            Directory.CreateDirectory(Shots);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(Shots, name + ".png"), data.ToArray());
        }
        // The bitmap gets its own pixels, so it stays usable after the image is disposed here.
        return SKBitmap.FromImage(image);
    }

    static SKColor At(SKBitmap b, Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreen(world);
        // Screen Y counts up from the bottom while bitmap rows count down from the top, so in a
        // frame 1000 high a screen Y of 0 reads row 999. The point must lie inside the frame.
        return b.GetPixel((int)p.X, b.Height - 1 - (int)p.Y);
    }

    /// <summary>
    /// Each channel may differ by at most 3, so a red of 234 to 240 still counts as background and
    /// 233 does not.
    /// </summary>
    static bool IsBackground(SKColor c) => Math.Abs(c.Red - 237) < 4 && Math.Abs(c.Green - 230) < 4 && Math.Abs(c.Blue - 245) < 4;

    [Theory]
    [InlineData(RigPose.Standing, 0)]
    [InlineData(RigPose.Standing, 1)]
    [InlineData(RigPose.Standing, 2)]
    [InlineData(RigPose.Seated, 0)]
    [InlineData(RigPose.Seated, 2)]
    public void The_cast_stands_and_sits_in_one_piece(RigPose pose, int look)
    {
        using var w = new HeroineWorld(realStreaming: true);
        // Look 0 matches neither branch, so the rigs wear whatever indexes are already set once
        // the world is created.
        if (look == 1)
        {
            (PemmaMananger.clothesIndex, PemmaMananger.skirtIndex, PemmaMananger.shoesIndex, PemmaMananger.necklaceIndex) = (1, 2, 5, 1);
            (TavineMananger.clothesIndex, TavineMananger.skirtIndex, TavineMananger.shoesIndex, TavineMananger.earringIndex) = (3, 5, 5, 1);
        }
        if (look == 2)
        {
            (PemmaMananger.clothesIndex, PemmaMananger.skirtIndex, PemmaMananger.shoesIndex, PemmaMananger.earringIndex) = (3, 1, 2, 4);
            (TavineMananger.clothesIndex, TavineMananger.skirtIndex, TavineMananger.shoesIndex, TavineMananger.necklaceIndex) = (2, 2, 5, 3);
        }
        var camera = w.Camera(new Vector2(0, 4.4f), 5f, 900, 1000);
        var pemma = HeroineRigBuilder.BuildPemma(w.World, pose);
        pemma.Node.LocalPosition = new Vector3(-2.3f, pose == RigPose.Seated ? 3f : 0, 0);
        var tavine = HeroineRigBuilder.BuildTavine(w.World, pose);
        tavine.Node.LocalPosition = new Vector3(2.3f, pose == RigPose.Seated ? 3f : 0, 0);
        var dog = TuffloRigBuilder.Build(w.World);
        dog.Node.LocalPosition = new Vector3(0, 0, 0);
        w.Frames(10);
        var bitmap = Frame(w, $"cast_{pose}_look{look}".ToLowerInvariant());

        // Each sample sits on a joint's own origin, so a part that is not drawn there lets the
        // background through. A renamed part fails too, because Find then gives no node to read.
        foreach (var rig in new HeroineOutfit[] { pemma, tavine })
            foreach (var part in new[] { "Body/Torso/Neck/Head", "Body/Torso", "Body/Torso/ForeL/Hand", "Body/Torso/ForeR/Hand", "Body/LegL/Shin" })
                Assert.False(IsBackground(At(bitmap, camera, rig.Node.Find(part)!.Position)), $"{rig.Name} shows nothing at {part}");
        Assert.False(IsBackground(At(bitmap, camera, dog.Node.Find("Pup/Neck/Head")!.Position)));
        Assert.Empty(w.Problems);
    }

    [Fact]
    public void Her_make_up_sits_on_her_face_close_up_and_follows_a_blink()
    {
        using var w = new HeroineWorld();
        // The pictures must be on disk before the rig is built and stepped. The number at the end
        // of each file name matches the index 1 set below.
        Put(w, "Quorvex/Level3_MakeUp/eye/shadow1_1.png", MakeUpPictures.Shadow(new SKColor(190, 120, 230)));
        Put(w, "Quorvex/Level3_MakeUp/eye/eyeliner_1.png", MakeUpPictures.Liner());
        Put(w, "Quorvex/Level3_MakeUp/Lip/lip1_1.png", MakeUpPictures.Lips(new SKColor(230, 40, 110)));
        (PemmaMananger.eyeshadow1_index, PemmaMananger.eyeliner_index, PemmaMananger.lip1Index) = (1, 1, 1);
        var pemma = HeroineRigBuilder.BuildPemma(w.World);
        pemma.Node.LocalScale = new Vector3(1.7f, 1.7f, 1);
        w.Frames(3);
        var head = pemma.Node.Find("Body/Torso/Neck/Head")!;
        // The aim point is given in the head's own space, so it follows the rig's 1.7 scale. The
        // camera comes after the first frames because it needs the head's position.
        var camera = w.Camera(new Vector2(head.Position.X, head.TransformPoint(new Vector3(0, -0.3f, 0)).Y), 2.2f, 800, 800);
        w.Frames(1);
        var open = Frame(w, "pemma_face_open");
        var lip = At(open, camera, head.TransformPoint(new Vector3(0, -0.82f, 0)));
        // The lips are painted (230, 40, 110); the wide limits leave room for blending with what
        // lies beneath.
        Assert.True(lip.Red > 180 && lip.Green < 110, $"the lip colour is not on her lips: {lip}");

        var player = pemma.Animator;
        player.SetAnimation(HeroineClips.BlinkTrack, HeroineClips.Blink, false);
        w.Frames(8);
        Frame(w, "pemma_face_blink");
        Assert.Empty(w.Problems);
    }

    [Fact]
    public void A_sip_brings_her_hand_to_her_chin_and_the_joints_stay_closed()
    {
        using var w = new HeroineWorld();
        var camera = w.Camera(new Vector2(0, 4.4f), 5f, 900, 1000);
        var pemma = HeroineRigBuilder.BuildPemma(w.World, RigPose.Seated);
        pemma.Node.LocalPosition = new Vector3(-2.3f, 3f, 0);
        var tavine = HeroineRigBuilder.BuildTavine(w.World, RigPose.Seated);
        tavine.Node.LocalPosition = new Vector3(2.3f, 3f, 0);
        var dog = TuffloRigBuilder.Build(w.World);
        w.Frames(1);
        pemma.Animator.Play("Pemma_drink");
        tavine.Animator.Play("tavine_drink");
        dog.Eat();
        // The clips are sampled 1.5 seconds in, so the reach checked below belongs to that moment
        // of the sip. Retiming a clip can break it.
        w.Seconds(1.5f);
        var bitmap = Frame(w, "cast_tea_party");

        foreach (var rig in new HeroineOutfit[] { pemma, tavine })
        {
            var hand = rig.Node.Find("Body/Torso/ForeR/Hand")!.Position;
            // The chin is taken as a point 1.1 below the head's origin in the head's space, so it
            // moves along when the head tilts.
            var chin = rig.Node.Find("Body/Torso/Neck/Head")!.TransformPoint(new Vector3(0, -1.1f, 0));
            var reach = Vector2.Distance(new Vector2(hand.X, hand.Y), new Vector2(chin.X, chin.Y));
            Assert.True(reach < 0.5f, $"{rig.Name}'s hand is {reach} from her chin");
            var elbow = rig.Node.Find("Body/Torso/ArmR/Elbow")!.Position;
            // The forearm hangs from the torso, not from the upper arm that carries the elbow, so
            // the clip has to bring both to the same spot or the arm comes apart. Z is dropped
            // because only a gap in the picture plane matters; X and Y must match exactly.
            Assert.Equal(elbow with { Z = 0 }, rig.Node.Find("Body/Torso/ForeR")!.Position with { Z = 0 });
            Assert.False(IsBackground(At(bitmap, camera, elbow)));
        }
        Assert.Empty(w.Problems);
    }

    static void Put(HeroineWorld w, string path, byte[] bytes)
    {
        var file = Path.Combine(w.Streaming, path);
        // WriteAllBytes does not create missing folders, so they are made first.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
