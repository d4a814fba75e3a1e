using SkiaSharp;

namespace Quorvex.Engine.Drawing;

public enum WrapMode { Clamp, Repeat }

/// <summary>
/// A picture in memory. A readable texture keeps its pixels (RGBA, 8 bits each, rows from the top) for code
/// that reads or writes them; an image for drawing is made from them on demand.
/// </summary>
public sealed class Texture : IDisposable
{
    SKImage? image;
    byte[]? pixels;

    Texture(int width, int height, SKImage? image, byte[]? pixels)
    {
        Width = width;
        Height = height;
        this.image = image;
        this.pixels = pixels;
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public WrapMode Wrap { get; set; } = WrapMode.Clamp;
    public bool Readable => pixels is not null;
    public bool IsAlive { get; private set; } = true;
    /// <summary>Bumped whenever the pixels change, so drawers can refresh cached images.</summary>
    public int Version { get; private set; }

    /// <summary>Decodes PNG or JPG bytes; answers null when they are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded, bool readable = false)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = bytes)
            {
                var result = codec.GetPixels(info, (nint)p);
                if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)) return null;
            }
        }
        var t = new Texture(info.Width, info.Height, null, bytes);
        if (!readable) t.MakeImageAndDropPixels();
        return t;
    }

    /// <summary>A blank readable texture, all transparent.</summary>
    public static Texture Blank(int width, int height) =>
        new(width, height, null, new byte[width * height * 4]);

    public static Texture FromImage(SKImage image) => new(image.Width, image.Height, image, null);

    /// <summary>The pixels of a readable texture: RGBA rows from the top. Changing them takes <see cref="Apply"/>.</summary>
    public byte[] Pixels => pixels ?? throw new InvalidOperationException($"Texture '{Name}' is not readable.");

    public void Apply()
    {
        Version++;
        image?.Dispose();
        image = null;
    }

    /// <summary>The image to draw, made from the pixels when they have changed.</summary>
    public SKImage Image
    {
        get
        {
            if (image is not null) return image;
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            image = SKImage.FromPixelCopy(info, pixels!);
            return image;
        }
    }

    void MakeImageAndDropPixels()
    {
        _ = Image;
        image = image!.ToRasterImage(ensurePixelData: true);
        pixels = null;
    }

    public void Dispose()
    {
        if (!IsAlive) return;
        IsAlive = false;
        image?.Dispose();
        image = null;
        pixels = null;
    }
}
