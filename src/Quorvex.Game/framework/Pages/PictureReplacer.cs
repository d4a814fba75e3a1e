using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Pages;

/// <summary>
/// Puts a freshly loaded picture in place of the one a sprite, an image or a raw image shows. The old picture is
/// freed when it was loaded for its holder; a picture cut from a shared sheet or kit is only let go.
/// </summary>
public static class PictureReplacer
{
    /// <summary>Readies a loaded picture for showing: clamped at its edges and named after its path.</summary>
    public static void Prepare(Texture texture, string url)
    {
        PictureLoads.MarkFetched(texture);
        texture.Wrap = WrapMode.Clamp;
        texture.Name = url;
    }

    /// <summary>A sprite of the whole picture, pivot at the centre, 100 pixels to a unit.</summary>
    public static Sprite Whole(Texture texture, string url) => new(texture, new SkiaSharp.SKRectI(0, 0, texture.Width, texture.Height), new Vector2(0.5f)) { Name = url };

    public static void Release(SpriteRenderer renderer)
    {
        PictureLoads.Free(renderer.Sprite);
        renderer.Sprite = null;
    }

    public static void Release(Image image)
    {
        PictureLoads.Free(image.Sprite);
        image.Sprite = null;
    }

    public static void Release(RawImage image)
    {
        PictureLoads.Free(image.Texture);
        image.Texture = null;
    }

    /// <summary>Frees what the renderer shows and, when a picture came, shows all of it.</summary>
    public static void Replace(SpriteRenderer renderer, Texture? texture, string url)
    {
        Release(renderer);
        if (texture is not null) renderer.Sprite = Whole(texture, url);
    }

    public static void Replace(Image image, Texture? texture, string url, bool setNativeSize)
    {
        Release(image);
        if (texture is null) return;
        image.Sprite = Whole(texture, url);
        if (setNativeSize) image.SetNativeSize();
    }

    public static void Replace(RawImage image, Texture? texture)
    {
        Release(image);
        image.Texture = texture;
    }
}
