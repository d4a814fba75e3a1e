/*
 * Checks how BaseLoad fetches pictures and hands them to a sprite renderer, an image or a raw
 * image. The constructor writes two small PNG files into the streaming folder and puts a loader in
 * the scene; xUnit builds a new instance for each test, so worlds are not shared. Run plays one
 * load routine for three frames and returns what its callback received. The two files differ in
 * size, so a width is enough to tell which one was loaded.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Resources;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Resources;

public sealed class BaseLoadTests : IDisposable
{
    readonly ServiceWorld game = new();
    readonly BaseLoad loader;
    readonly Node holder;

    public BaseLoadTests()
    {
        holder = game.World.Scenes.Active.Add(new Node("Loader"));
        loader = holder.Add<BaseLoad>();
        game.Put(game.Streaming, "Quorvex/Pics/a.png", TestFiles.Png(4, 2));
        game.Put(game.Streaming, "Quorvex/Pics/b.png", TestFiles.Png(6, 3));
        game.Frames(1);
    }

    public void Dispose() => game.Dispose();

    (Texture? Texture, bool Answered) Run(Func<Action<Texture?>, IEnumerator<IWait?>> load)
    {
        // The flag is kept apart from the texture because a failed load answers with null; the
        // texture alone could not tell that from no answer at all.
        Texture? texture = null;
        var answered = false;
        loader.StartRoutine(load(t => (texture, answered) = (t, true)));
        game.Frames(3);
        return (texture, answered);
    }

    [Fact]
    public void A_sprite_renderer_shows_the_whole_new_picture_and_frees_the_one_it_loaded_before()
    {
        var renderer = holder.Add<SpriteRenderer>();
        var first = Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/a.png", renderer, done)).Texture!;
        var (second, _) = Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/b.png", renderer, done));

        // The loader fetched this texture itself, so replacing it must also free it.
        Assert.False(first.IsAlive);
        var sprite = renderer.Sprite!;
        Assert.Same(second, sprite.Texture);
        // The sprite covers the full 6 by 3 picture, with its pivot in the middle and 100 pixels
        // to the unit.
        Assert.Equal((6, 3, new Vector2(0.5f), 100f), (sprite.Rect.Width, sprite.Rect.Height, sprite.Pivot, sprite.PixelsPerUnit));
        Assert.Equal(("Quorvex/Pics/b.png", WrapMode.Clamp, false), (second!.Name, second.Wrap, second.Readable));
    }

    [Fact]
    public void A_picture_from_a_shared_sheet_is_only_let_go_and_the_data_folder_is_never_asked()
    {
        // This sprite shows only a quarter of the sheet and was not fetched by the loader. Other
        // sprites could use the rest, so the texture must survive the replacement.
        var sheet = Texture.Blank(8, 8);
        var renderer = holder.Add<SpriteRenderer>();
        renderer.Sprite = new Sprite(sheet, new SkiaSharp.SKRectI(0, 0, 4, 4), new Vector2(0.5f));
        // A 9 by 9 picture lies under the same path in the data folder; the width of 4 checked
        // below can only come from the streaming folder.
        game.Put(game.Data, "Quorvex/Pics/a.png", TestFiles.Png(9, 9));

        var (texture, _) = Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/a.png", renderer, done));

        Assert.True(sheet.IsAlive);
        Assert.Equal(4, texture!.Width);
    }

    [Fact]
    public void A_missing_picture_leaves_each_kind_of_target_empty_and_only_the_image_says_so()
    {
        var renderer = holder.Add<SpriteRenderer>();
        var image = new Node("Image").Add<Image>();
        var raw = new Node("Raw").Add<RawImage>();
        holder.AddChild(image.Node);
        holder.AddChild(raw.Node);
        // All three targets are filled first, so finding them empty later shows that the failed
        // load cleared them.
        Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/a.png", renderer, done));
        Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/a.png", image, false, done));
        Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/a.png", raw, done));

        var answers = new[]
        {
            Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/none.png", renderer, done)),
            Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/none.png", image, true, done)),
            Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/none.png", raw, done)),
            Run(done => loader.LoadTexture("Quorvex/Pics/none.png", done)),
        };

        // Each missing file still gets its answer, a null texture, so a caller waiting for the
        // callback is not left hanging.
        Assert.All(answers, a => Assert.Equal((null, true), (a.Texture, a.Answered)));
        Assert.Equal((null, null, null), (renderer.Sprite, image.Sprite, raw.Texture));
        // Four loads fail but one line is logged, by the image variant. The message joins the path
        // with no space between.
        Assert.Equal(["Loading image errorQuorvex/Pics/none.png"], game.Problems);
    }

    [Fact]
    public void An_image_can_take_the_size_of_its_picture_and_a_texture_load_touches_no_target()
    {
        var image = new Node("Image").Add<Image>();
        holder.AddChild(image.Node);
        // Starts from 50 by 50, so the 6 by 3 found afterwards must come from the picture; the
        // true argument asks for this.
        image.Node.GetOrAdd<RectTransform>().SizeDelta = new Vector2(50, 50);
        Run(done => loader.LoadSpriteAndReplace("Quorvex/Pics/b.png", image, true, done));
        Assert.Equal(new Vector2(6, 3), image.Node.GetOrAdd<RectTransform>().SizeDelta);

        var (texture, _) = Run(done => loader.LoadTexture("Quorvex/Pics/a.png", done));
        Assert.Equal(("Quorvex/Pics/a.png", WrapMode.Clamp), (texture!.Name, texture.Wrap));
        // The image still shows the 6-wide picture, although the 4-wide one was loaded after it.
        Assert.Equal(6, image.Sprite!.Texture.Width);
    }
}
