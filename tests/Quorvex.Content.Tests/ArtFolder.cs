/*
 * Gives a bake test its own temporary repository on disk. The constructor copies in the typeface,
 * found by walking up from the test binaries; a test then writes art with Svg or Write, calls
 * Bake, and looks at the results through Baked and Picture. Disposing deletes the whole folder, so
 * results must be read before that.
 */
using Quorvex.Content.Baking;
using SkiaSharp;

namespace Quorvex.Content.Tests;

/// <summary>A throwaway repository with an art folder, the real typeface, and a content folder to bake into.</summary>
public sealed class ArtFolder : IDisposable
{
    public ArtFolder()
    {
        Root = Directory.CreateTempSubdirectory("quorvex-art-").FullName;
        Write(ContentBuilder.FontPath, File.ReadAllBytes(Path.Combine(RepositoryRoot(), ContentBuilder.FontPath)));
    }

    public string Root { get; }
    public string Content => Path.Combine(Root, "content");

    public string Svg(string path, string body, string rootAttributes = "viewBox=\"0 0 100 100\"") =>
        Write(path, $"<svg xmlns=\"http://www.w3.org/2000/svg\" {rootAttributes}>{body}</svg>");

    public string Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Makes missing folders, replaces a file already there, and returns the full path.
    /// </summary>
    public string Write(string path, byte[] bytes)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return full;
    }

    /// <summary>
    /// Each call makes a new builder over the same folders, so a second bake knows the first only
    /// by what is on disk.
    /// </summary>
    public BakeReport Bake() => new ContentBuilder(Root, Content).Run();

    public string Baked(string path) => Path.Combine(Content, path);

    /// <summary>
    /// The caller owns the bitmap and must dispose it; a picture that cannot be decoded throws with
    /// its path rather than returning null.
    /// </summary>
    public SKBitmap Picture(string path) => SKBitmap.Decode(Baked(path)) ?? throw new FileNotFoundException(path);

    /// <summary>Dates a file a minute ahead, so the next bake sees it as changed whatever the clock's grain.</summary>
    public void Touch(string path) => File.SetLastWriteTimeUtc(Path.Combine(Root, path), DateTime.UtcNow.AddMinutes(1));

    public void Dispose() => Directory.Delete(Root, recursive: true);

    static string RepositoryRoot()
    {
        // Climbs from the test binaries' folder to the first parent that holds the typeface at its
        // repository path.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, ContentBuilder.FontPath)))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException("the repository with the typeface");
    }
}
