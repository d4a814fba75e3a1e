/*
 * Gives asset tests a world whose platform folders lie in a fresh temporary directory, with a
 * FileFetcher reading from them. The constructor makes the folders, then provides the platform and
 * the fetcher to the world, so tests can write files and ask the world's services for them at
 * once. Static helpers supply picture and sound bytes with known content.
 */
using Quorvex.Engine.Assets;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Platform;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Assets;

/// <summary>A test world over fresh streaming, data and built-in folders in a temporary directory.</summary>
public sealed class AssetFolders : IDisposable
{
    public AssetFolders(bool threaded = false)
    {
        Root = Directory.CreateTempSubdirectory("quorvex-assets-").FullName;
        Platform = new PlatformInfo
        {
            StreamingFolder = Dir("streaming"),
            DataFolder = Dir("data"),
            BuiltinFolder = Dir("builtin"),
        };
        Test.World.Provide(Platform);
        Test.World.Provide(new FileFetcher(Test.World) { Threaded = threaded });
    }

    public TestWorld Test { get; } = new();
    public string Root { get; }
    public PlatformInfo Platform { get; }
    public FileFetcher Fetcher => FileFetcher.Of(Test.World);

    string Dir(string name) => Directory.CreateDirectory(Path.Combine(Root, name)).FullName;

    /// <summary>Writes a file below the temporary directory, as "streaming/Quorvex/a.png".</summary>
    public string Write(string relative, byte[] bytes)
    {
        // The path must not be rooted, because Path.Combine would then drop Root and the file
        // would land outside the temporary directory.
        var path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public string Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>A picture whose every pixel tells where it is, so a decode that shuffles or flips shows.</summary>
    public static byte[] Png(int width, int height, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        var t = Pattern(width, height);
        if (format == SKEncodedImageFormat.Png) return t.EncodeToPng();
        using var data = t.Image.Encode(format, 95);
        return data.ToArray();
    }

    /// <summary>
    /// Red is the column times 40 and green the row times 40, cut to a byte: column 7 gives 280,
    /// stored as 24. The values repeat from column or row 32, since 32 * 40 = 1280 is a multiple of
    /// 256, so positions are unique up to 32 by 32.
    /// </summary>
    public static Texture Pattern(int width, int height)
    {
        var t = Texture.Blank(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                t.Pixels[i] = (byte)(x * 40);
                t.Pixels[i + 1] = (byte)(y * 40);
                t.Pixels[i + 2] = 200;
                t.Pixels[i + 3] = 255;
            }
        t.Apply();
        return t;
    }

    public static byte[] Ogg() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.ogg"));

    public void Dispose()
    {
        // The world goes first, so that it is finished with the files before their folder is
        // deleted. An IOException from the delete is swallowed; other exceptions still fail the
        // test.
        Test.Dispose();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
