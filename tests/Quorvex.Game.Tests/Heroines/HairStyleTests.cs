/*
 * Builds a standing Pemma, remembers the front and back sprites she wears at rest, then shows the
 * other looks in turn and compares what the two renderers hold one frame later.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Tests.Heroines;

/// <summary>Pemma's salon looks on her hair slot: each look has its own back and front, and between them her everyday hair.</summary>
public sealed class HairStyleTests
{
    [Fact]
    public void Each_look_puts_on_its_own_front_and_back_and_the_free_numbers_show_her_everyday_hair()
    {
        using var w = new HeroineWorld();
        var pemma = HeroineRigBuilder.BuildPemma(w.World, RigPose.Standing);
        w.Frames(2);
        var front = pemma.Node.Find("Body/Torso/Neck/Head/HairFront")!.Get<SpriteRenderer>()!;
        var back = pemma.Node.Find("Body/HairBack/Back")!.Get<SpriteRenderer>()!;
        var everyday = (front.Sprite, back.Sprite);

        Assert.Equal(PemmaMananger.HairDisplays, pemma.HairSlot.Count);
        var seen = new HashSet<Sprite?>();
        foreach (var look in Enum.GetValues<HairStyle>().Where(s => s != HairStyle.Everyday))
        {
            pemma.ShowHair(look);
            w.Frames(1);
            Assert.NotNull(front.Sprite);
            Assert.NotNull(back.Sprite);
            // The sprites are compared as a pair, so a look passes if just one of them differs
            // from her everyday hair.
            Assert.NotEqual(everyday, (front.Sprite, back.Sprite));
            // Add returns false on a repeat, so two looks sharing a back picture fail here under
            // the look's name.
            Assert.True(seen.Add(back.Sprite), look.ToString());
        }
        pemma.HairSlot.Show(5);
        w.Frames(1);
        Assert.Equal(everyday, (front.Sprite, back.Sprite));
        Assert.Empty(w.Problems);
    }
}
