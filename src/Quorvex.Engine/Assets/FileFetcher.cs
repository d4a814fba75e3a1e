using System.Text;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Platform;

namespace Quorvex.Engine.Assets;

/// <summary>
/// Loads files as bytes, text, pictures or sound clips. Reading and decoding happen on a worker thread; answers
/// arrive at the start of a later frame through <see cref="World.Post"/>. With <see cref="Threaded"/> off (the
/// default, for tests and the scripted player) the work is done at the call and the answer comes at the start
/// of the next frame, the same every run. Direct reads and writes stand beside it for code that cannot wait.
/// </summary>
public sealed partial class FileFetcher(World world)
{
    /// <summary>The world's fetcher, made on first use unless the host provided one.</summary>
    public static FileFetcher Of(World world)
    {
        var fetcher = world.Service<FileFetcher>();
        if (fetcher is null) world.Provide(fetcher = new FileFetcher(world));
        return fetcher;
    }

    /// <summary>Reads and decodes on worker threads; the desktop host turns it on as the game starts.</summary>
    public bool Threaded { get; set; }

    /// <summary>Loads still being read or decoded on a worker; their answers have not been posted yet.</summary>
    public int Working => Volatile.Read(ref working);
    int working;

    PlatformInfo Platform => world.Service<PlatformInfo>() ?? Fallback;
    static readonly PlatformInfo Fallback = new();

    /// <summary>The path of the machine the address names, or null when it names nothing allowed.</summary>
    public string? Resolve(FileAddress address) => address.Root switch
    {
        FileRoot.Streaming => SafePath.Combine(Platform.StreamingFolder, address.Path),
        FileRoot.Data => SafePath.Combine(Platform.DataFolder, address.Path),
        _ => SafePath.FromFileAddress(address.Path),
    };

    // ---------------------------------------------------------------- loads

    public FileRequest<byte[]> FetchBytes(FileAddress address, Action<FileRequest<byte[]>>? done = null, Component? owner = null) =>
        Start(address, static (bytes, _) => bytes, done, owner, null);

    public FileRequest<string> FetchText(FileAddress address, Action<FileRequest<string>>? done = null, Component? owner = null) =>
        Start(address, static (bytes, _) => TextOf(bytes), done, owner, null);

    /// <summary>
    /// A PNG or JPG picture, named after its file; readable textures keep their pixels for code. A picture stored
    /// <paramref name="reversed"/> has its bytes in reverse order. Every picture handed out is tracked by <see cref="LoadedTextures"/>.
    /// </summary>
    public FileRequest<Texture> FetchPicture(FileAddress address, bool readable = false,
        Action<FileRequest<Texture>>? done = null, Component? owner = null, bool reversed = false) =>
        Start(address, (bytes, a) => DecodePicture(bytes, a, readable, reversed), done, owner, LoadedTextures.Of(world).Track);

    /// <summary>An OGG clip, named <paramref name="name"/> or else its path without the extension.</summary>
    public FileRequest<AudioClip> FetchClip(FileAddress address, string? name = null,
        Action<FileRequest<AudioClip>>? done = null, Component? owner = null) =>
        Start(address, (bytes, a) => OggDecoder.Decode(name ?? WithoutExtension(a.Path), bytes), done, owner, null);

    FileRequest<T> Start<T>(FileAddress address, Func<byte[], FileAddress, T?> make, Action<FileRequest<T>>? done,
        Component? owner, Action<T>? accepted) where T : class
    {
        var request = new FileRequest<T>(address, done, owner);
        var path = Resolve(address);
        void Work()
        {
            if (request.IsCancelled) return;
            T? value = null;
            string error;
            try
            {
                var bytes = path is null ? null : ReadOrNull(path);
                if (bytes is null) error = NotFound(address);
                else
                {
                    value = make(bytes, address);
                    error = value is null ? $"Not a {KindName<T>()}: {address}" : "";
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                error = $"Cannot read {address}: {e.Message}";
            }
            world.Post(() => request.Finish(value, error, accepted));
        }
        if (!Threaded)
        {
            Work();
            return request;
        }
        Interlocked.Increment(ref working);
        Task.Run(() =>
        {
            try
            {
                Work();
            }
            finally
            {
                Interlocked.Decrement(ref working);
            }
        });
        return request;
    }

    // ---------------------------------------------------------------- helpers

    internal static byte[]? ReadOrNull(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static string NotFound(FileAddress address) => $"File not found: {address}";

    static Texture? DecodePicture(byte[] bytes, FileAddress address, bool readable, bool reversed)
    {
        if (reversed) Array.Reverse(bytes);
        var texture = Texture.Decode(bytes, readable);
        if (texture is not null) texture.Name = address.FileName;
        return texture;
    }

    /// <summary>UTF-8, without the byte-order mark some editors write.</summary>
    internal static string TextOf(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    static string WithoutExtension(string path)
    {
        var p = path.Replace('\\', '/');
        var dot = p.LastIndexOf('.');
        return dot > p.LastIndexOf('/') ? p[..dot] : p;
    }

    static string KindName<T>() =>
        typeof(T) == typeof(Texture) ? "picture" : typeof(T) == typeof(AudioClip) ? "sound" : "file";
}
