/*
 * Checks how the mask window's recipe pictures react to plants dropped before and after the hint
 * finger appears. The test opens the window itself and calls DragPlant directly, because it has to
 * act inside the short time before fingerTool exists.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Game.Scenes.Spa;

namespace Quorvex.Game.Tests.Scenes.Spa;

public sealed class SpaRecipeTests
{
    [Fact]
    public void A_plant_dropped_before_the_hint_counts_but_only_plants_dropped_after_it_grey_their_recipe_picture()
    {
        using var spa = new SpaVisit();
        spa.Session.Pointer.Tap(spa.Find("tool4"));
        FacialMaskWindow? opened = null;
        // Blocks are not waited for here, since that could let the hint's delay run out before the
        // first plant goes in.
        spa.Session.Until(() => (opened = FacialMaskWindow._intance) is { plant_id.Count: 3 }, 5f, "the mask window");
        var window = opened!;
        // The index k is a place in the recipe, so plant(k) and selectImage[k] belong to the same
        // plant.
        var plant = (int k) => window.plantTrans!.Find(FacialMaskWindow.PlantPrefix + window.plant_id[k])!;

        // Within the hint's first 0.8 s: the plant goes in, its recipe picture stays as it was.
        Assert.Null(window.fingerTool);
        window.DragPlant(plant(0));
        Assert.Equal(1, window.count);
        Assert.False(plant(0).ActiveSelf);
        Assert.True(window.center_chip[0].Node.ActiveSelf);
        Assert.Equal(Color.White, window.selectImage[0].Color);

        spa.Session.Until(() => window.fingerTool is { IsAlive: true }, 3f, "the hint finger");
        window.DragPlant(plant(1));
        Assert.Equal(2, window.count);
        Assert.Equal(FacialMaskWindow.Ticked, window.selectImage[1].Color);
        Assert.Equal(Color.White, window.selectImage[0].Color);
        Assert.False(window.fingerTool!.Node.ActiveSelf);

        spa.Settle();
        spa.Session.Pointer.Tap(window.closeBtn!);
        spa.Session.Until(() => FacialMaskWindow._intance is null, 5f, "the window to close");
        Assert.Empty(spa.Session.LogLines.Problems);
    }
}
