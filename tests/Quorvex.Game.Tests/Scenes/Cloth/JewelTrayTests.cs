/*
 * Opens the jewellery window and measures each jewel of both strips at its scaled size. One that
 * is too large fails at once, while those too small are gathered so that a single failure names
 * them all.
 */
using Quorvex.Engine.Interface;
using Quorvex.Game.Scenes.Cloth;

namespace Quorvex.Game.Tests.Scenes.Cloth;

/// <summary>Every jewel in the trays is big enough to tell what it is, and stays in its half of its slot.</summary>
public sealed class JewelTrayTests
{
    [Fact]
    public void Every_jewel_fills_its_half_of_the_slot_without_reaching_its_partner_or_the_window_edge()
    {
        using var b = new BoutiqueGame();
        b.Pointer.Tap(b.Find("Tool3"));
        AccessoriesPopUp? window = null;
        b.Game.Until(() => (window = b.Game.World.FindFirst<AccessoriesPopUp>()) is { earringPreBtn.Node.ActiveSelf: true }
            && BoutiqueGame.Calm, 8, "the jewellery window");
        var small = new List<string>();
        foreach (var (strip, least) in new[] { (window!.necklaceGroup_trans!, 0.85f), (window.earringGroup_trans!, 0.6f) })
            foreach (var item in strip.Node.Children)
                foreach (var jewel in item.Children)
                {
                    // The X scale is applied to both sides, so the measure holds for jewels scaled
                    // evenly.
                    var size = jewel.Get<RectTransform>()!.Size * jewel.LocalScale.X;
                    Assert.True(size.X <= 84f && size.Y <= 106f, $"{item.Name}/{jewel.Name} is {size}: past its half of the slot");
                    // The better filled side decides. A jewel of 41 by 78 fills 0.5 and 0.75,
                    // which is enough for an earring at 0.6 but too small for a necklace at 0.85.
                    if (MathF.Max(size.X / 82f, size.Y / 104f) < least) small.Add($"{strip.Node.Name} {item.Name}/{jewel.Name} {size}");
                }
        Assert.True(small.Count == 0, "too small to read: " + string.Join("; ", small));
    }
}
