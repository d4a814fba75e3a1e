using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

public enum WrapMode { Clamp, Repeat }

/// <summary>
/// A picture in memory. A readable texture keeps its pixels (RGBA, straight alpha, 8 bits each, rows from the
/// top) for code that reads or writes them; an image for drawing is made from them on demand. A readable picture
/// decoded from a file holds just its drawing image and the file until code first asks for its pixels. The texture of
/// a <see cref="Drawing.RenderTarget"/> shows whatever was last drawn into it.
/// </summary>
public sealed class Texture : IDisposable
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly SKSamplingOptions linear = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly RenderTarget? target;
    readonly int width;
    readonly int height;
    SKImage? image;
    byte[]? pixels;
    // The file of a readable picture whose pixels nobody has asked for yet: far smaller than a second copy of them.
    byte[]? encoded;
    int version;
    Func<byte[]?>? source;
    int draws;
    float leastStep = float.PositiveInfinity;
    static int live;
    bool opaque;
    int opaqueVersion = -1;

    Texture(int width, int height, SKImage? image, byte[]? pixels)
    {
        Interlocked.Increment(ref live);
        this.width = width;
        this.height = height;
        this.image = image;
        this.pixels = pixels;
    }

    internal Texture(RenderTarget target)
    {
        Interlocked.Increment(ref live);
        this.target = target;
        Name = "RenderTarget";
    }

    /// <summary>Textures made in this process and not yet disposed, render targets' included.</summary>
    public static int LiveCount => Volatile.Read(ref live);

    /// <summary>A render target's texture goes with its target, however that is disposed.</summary>
    internal static void TargetDisposed() => Interlocked.Decrement(ref live);

    public string Name { get; set; } = "";
    public int Width => target?.Width ?? width;
    public int Height => target?.Height ?? height;
    public WrapMode Wrap { get; set; } = WrapMode.Clamp;
    public bool Readable => pixels is not null || encoded is not null;
    public bool IsAlive => target?.IsAlive ?? alive;
    /// <summary>Bumped whenever the pixels change, so drawers can refresh what they made from them.</summary>
    public int Version => target?.Version ?? version;
    /// <summary>The render target this texture shows, when it is one.</summary>
    public RenderTarget? RenderTarget => target;

    bool alive = true;

    /// <summary>
    /// Whether every pixel is fully opaque, so a picture of it hides whatever lies under it. A render target
    /// never counts as opaque: what it shows changes between frames.
    /// </summary>
    public bool IsOpaque
    {
        get
        {
            if (target is not null || !alive) return false;
            if (pixels is null) return opaqueVersion == version ? opaque : image?.AlphaType == SKAlphaType.Opaque;
            if (opaqueVersion != version)
            {
                opaque = AllOpaque(pixels);
                opaqueVersion = version;
            }
            return opaque;
        }
    }

    /// <summary>Decodes PNG or JPG bytes; answers null when they are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded, bool readable = false)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (DecodedImage(codec, info, readable, out var opaque) is not { } decoded) return null;
        var texture = new Texture(info.Width, info.Height, decoded, null);
        if (readable)
        {
            texture.encoded = encoded.ToArray();
            texture.opaque = opaque;
            texture.opaqueVersion = texture.version;
        }
        return texture;
    }

    /// <summary>A blank readable texture, all transparent.</summary>
    public static Texture Blank(int width, int height) =>
        new(width, height, null, new byte[width * height * 4]);

    /// <summary>A readable texture holding a copy of these RGBA pixels (straight alpha, rows from the top).</summary>
    public static Texture FromPixels(int width, int height, byte[] rgba) =>
        rgba.Length == width * height * 4
            ? new(width, height, null, (byte[])rgba.Clone())
            : throw new ArgumentException("The pixels do not fill the texture.", nameof(rgba));

    public static Texture FromImage(SKImage image) => new(image.Width, image.Height, image, null);

    /// <summary>A copy of a bitmap, readable when asked for.</summary>
    public static Texture FromBitmap(SKBitmap bitmap, bool readable = false)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = bytes) bitmap.PeekPixels().ReadPixels(info, (nint)p, info.RowBytes, 0, 0);
        }
        var t = new Texture(info.Width, info.Height, null, bytes);
        if (!readable) t.MakeImageAndDropPixels();
        return t;
    }

    /// <summary>The pixels of a readable texture: RGBA rows from the top. Changing them takes <see cref="Apply"/>.</summary>
    public byte[] Pixels => pixels ?? PixelsFromFile() ?? throw new InvalidOperationException($"Texture '{Name}' is not readable.");

    public void Apply()
    {
        if (target is not null) return;
        // Without pixels of its own nothing can have changed them: the image, and what is known of it, stay.
        if (pixels is null && opaqueVersion == version) opaqueVersion++;
        version++;
        if (pixels is null) return;
        image?.Dispose();
        image = null;
    }

    /// <summary>The exact pixels of a readable picture, decoded from its file the first time they are asked for.</summary>
    byte[]? PixelsFromFile()
    {
        if (encoded is null || !alive) return null;
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        var bytes = new byte[width * height * 4];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = bytes)
            {
                // It decoded once, into the image; should it not now, the picture reads as clear, as a blank one does.
                if (codec is null || codec.Info.Width != width || codec.Info.Height != height ||
                    codec.GetPixels(info, (nint)p) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                    Array.Clear(bytes);
            }
        }
        encoded = null;
        return pixels = bytes;
    }

    /// <summary>The image to draw, made from the pixels when they have changed, or decoded again once let go.</summary>
    public SKImage Image
    {
        get
        {
            if (target is not null) return target.Snapshot();
            draws++;
            if (image is not null) return image;
            image = pixels is not null || encoded is not null ? PremultipliedImage(width, height, Pixels)
                : source is not null ? Redecoded()
                : PremultipliedImage(width, height, new byte[width * height * 4]);
            return image;
        }
    }

    /// <summary>How often the image has been asked for, drawing or making something to draw; a sweep compares it over time.</summary>
    public int Draws => draws;

    /// <summary>Bytes of memory the picture holds now: its decoded image and, when readable, its pixels.</summary>
    public long HeldBytes => target is not null || !alive ? 0
        : (image is null ? 0 : 4L * width * height) + (pixels?.LongLength ?? 0) + (encoded?.LongLength ?? 0);

    /// <summary>
    /// Names where the encoded picture can be read again, so that its decoded image may be let go while nothing
    /// draws it (<see cref="LetGo"/>) and made again when something does. Readable textures keep their pixels.
    /// </summary>
    internal void DecodableFrom(Func<byte[]?> encoded) => source = encoded;

    /// <summary>Whether the decoded image is held and could be made again from the file.</summary>
    internal bool CanLetGo => alive && image is not null && pixels is null && source is not null;

    /// <summary>
    /// Frees the decoded image of a picture that can be decoded again. The version stays, since the picture has not
    /// changed: whatever was made from the old image (a shader, a part of a sheet) goes on drawing it.
    /// </summary>
    internal bool LetGo()
    {
        if (!CanLetGo) return false;
        Assets.FreedMemory.FreeAway(image!);
        image = null;
        return true;
    }

    SKImage Redecoded()
    {
        var encoded = source!();
        using var data = encoded is null ? null : SKData.CreateCopy(encoded);
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is not null && codec.Info.Width == width && codec.Info.Height == height &&
            DecodedImage(codec, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), false, out _) is { } again)
            return again;
        // The file went away or changed under the running game: a clear picture of the same size keeps every drawer working.
        Core.Log.Warning($"Picture {Name} could not be decoded again; it shows clear.");
        source = null;
        return PremultipliedImage(width, height, new byte[width * height * 4]);
    }

    static SKImage? DecodedImage(SKCodec codec, SKImageInfo info, bool checkOpaque, out bool opaque)
    {
        // Decoded into native memory that goes at once, so loading pictures leaves no large arrays to the collector.
        using var straight = new SKBitmap(info);
        opaque = false;
        if (codec.GetPixels(info, straight.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)) return null;
        if (checkOpaque) opaque = AllOpaque(straight.GetPixelSpan());
        using var pixmap = straight.PeekPixels();
        return Premultiplied(pixmap);
    }

    /// <summary>The PNG encoding of the picture.</summary>
    public byte[] EncodeToPng()
    {
        // Straight-alpha pixels encode exactly; going through the premultiplied image would round them.
        if (Readable)
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var straight = SKImage.FromPixelCopy(info, Pixels);
            using var exact = straight.Encode(SKEncodedImageFormat.Png, 100);
            return exact.ToArray();
        }
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// The picture as a fill in texture space: u to the right and v upward, 0 to 1 across the picture.
    /// Pictures sample through mipmaps so they stay smooth when drawn small; render targets, redrawn every
    /// frame, sample linearly.
    /// </summary>
    internal SKShader UvShader()
    {
        var img = Image;
        var toUv = new SKMatrix(1f / img.Width, 0, 0, 0, -1f / img.Height, 1, 0, 0, 1);
        var tile = Wrap == WrapMode.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        return img.ToShader(tile, tile, Sampling, toUv);
    }

    internal SKSamplingOptions Sampling => target is null ? smooth : linear;

    /// <summary>
    /// The largest scale, in screen pixels per picture pixel, the picture has been drawn at so far (zero before it is
    /// drawn); a measure of how large it needs to be baked. Nine-sliced and shader-filled drawings are not counted.
    /// </summary>
    public float LargestDrawnScale => leastStep == float.PositiveInfinity ? 0 : 1f / leastStep;

    /// <summary>
    /// The sampling for drawing <paramref name="source"/> (pixels of the picture) into <paramref name="dest"/>
    /// under <paramref name="matrix"/>: through mipmaps only where the picture comes out smaller than half its
    /// pixels. Down to half size, plain smoothing still reads every pixel of the picture, so it looks the same
    /// without the mipmap lookup, which software rasterisers pay for in every pixel. Below that the nearest
    /// mipmap level is smoothed, which costs a third less than blending two levels and looks alike on a still
    /// picture.
    /// </summary>
    internal SKSamplingOptions SamplingFor(in SKMatrix matrix, SKRect source, SKRect dest)
    {
        if (target is not null) return linear;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1 || source.Width <= 0 || source.Height <= 0) return smooth;
        var kx = dest.Width / source.Width;
        var ky = dest.Height / source.Height;
        // Picture pixels to screen pixels; the steps across the picture per screen pixel are its inverse's columns.
        float a = matrix.ScaleX * kx, b = matrix.SkewY * kx, c = matrix.SkewX * ky, d = matrix.ScaleY * ky;
        var det = MathF.Abs(a * d - b * c);
        if (!(det > 0)) return smooth;
        var step = MathF.Max(MathF.Sqrt(d * d + b * b), MathF.Sqrt(c * c + a * a)) / det;
        if (step < leastStep) leastStep = step;
        return step <= 2.001f ? linear : smooth;
    }

    void MakeImageAndDropPixels()
    {
        _ = Image;
        _ = IsOpaque;
        pixels = null;
    }

    static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        // Rows of RGBA bytes read as little-endian words: alpha is each word's top byte.
        var words = MemoryMarshal.Cast<byte, uint>(rgba);
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var alpha = new Vector<uint>(0xFF000000);
            for (; i + Vector<uint>.Count <= words.Length; i += Vector<uint>.Count)
                if (!Vector.EqualsAll(new Vector<uint>(words[i..]) & alpha, alpha)) return false;
        }
        for (; i < words.Length; i++)
            if ((words[i] & 0xFF000000) != 0xFF000000) return false;
        return true;
    }

    /// <summary>Premultiplies once here, so filtering and mipmaps never average colour from clear pixels.</summary>
    static SKImage PremultipliedImage(int width, int height, byte[] rgba)
    {
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = rgba)
            {
                using var source = new SKPixmap(straight, (nint)p);
                return Premultiplied(source);
            }
        }
    }

    static SKImage Premultiplied(SKPixmap straight)
    {
        // A picture with no clear pixel says so, so it can hide what lies under it and be drawn without blending.
        var alpha = AllOpaque(straight.GetPixelSpan()) ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(straight.Info.WithAlphaType(alpha));
        using var target = bitmap.PeekPixels();
        straight.ReadPixels(target);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        if (target is not null)
        {
            target.Dispose();
            return;
        }
        if (!alive) return;
        alive = false;
        Interlocked.Decrement(ref live);
        if (image is not null) Assets.FreedMemory.FreeAway(image);
        image = null;
        pixels = null;
        encoded = null;
    }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}
