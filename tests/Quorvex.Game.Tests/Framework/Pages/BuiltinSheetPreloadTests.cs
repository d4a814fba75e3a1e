/*
 * Checks that a sprite sheet from the built-in folder is loaded and cut without waiting a frame. A
 * small scene holds a page that lists the sheet for preloading and notes the frame number of each
 * of its start-up steps. The test compares those notes with the clock and then looks into the
 * static texture and sprite tables.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Pages;

public sealed class BuiltinSheetPreloadTests
{
    sealed class SheetPage : GamePageManager
    {
        public readonly List<string> Steps = [];

        protected override void Init() => Steps.Add($"init {Clock.Frame}");

        protected override void OnLoadingRemoved() => Steps.Add($"removed {Clock.Frame}");
    }

    [Fact]
    public void A_built_in_sheet_is_cut_at_once_so_a_page_of_sheets_starts_in_its_first_frame()
    {
        var scenes = new SceneRegistry()
            .Add("Empty", static _ => { })
            .Add("Page", static s => s.Add(new Node("Page")).Add<SheetPage>().preLoadTextures =
                [new BasePageManager.Asset("Pics/sheet.png", BasePageManager.AssetType.Sprites, BasePageManager.AssetPath.Resources)])
            .Add(Loading.IntermediateScene, static _ => { });
        using var world = new ServiceWorld(scenes);
        // A loading picture from the game content serves as the sheet.
        var png = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "streaming", "Quorvex", "Loading", "bag1.png"));
        world.Put(world.Builtin, "Quorvex/Pics/sheet.png", png);
        world.World.Scenes.LoadAsync("Page");
        world.Frames(1);
        var frame = world.World.Clock.Frame;
        var page = world.World.FindFirst<SheetPage>()!;
        // Both steps must carry the number of the one frame stepped; a load that took longer would
        // leave the list empty here.
        Assert.Equal([$"init {frame}", $"removed {frame}"], page.Steps);
        Assert.True(BasePageManager.loadedTexture2D.ContainsKey("Quorvex/Pics/sheet.png"));
        // Cut sprites are keyed by the path of their sheet, a slash and a further part, so a
        // prefix match finds them.
        Assert.Contains(BasePageManager.loadedSprite.Keys, k => k.StartsWith("Quorvex/Pics/sheet.png/", StringComparison.Ordinal));
    }
}
