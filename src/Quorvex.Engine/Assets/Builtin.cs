using System.Collections.Concurrent;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Platform;

namespace Quorvex.Engine.Assets;

/// <summary>
/// The resources built into the game, named by path without extension ("Quorvex/UI/magic"): sprites and textures
/// from "path.png" (cut as "path.png.json" says), texts from ".txt", ".xml" or ".json", sounds from ".ogg", and
/// fonts from "fonts/NAME.ttf". Each is loaded once and kept; a missing one answers null. Templates are
/// <see cref="World.Templates"/>. A picture that nothing has drawn for <see cref="IdleSeconds"/> lets its decoded
/// image go and is decoded again from its file when next drawn, so the pictures of screens left behind hold no memory;
/// readable pictures keep their pixels.
/// </summary>
public sealed class Builtin(string folder)
{
    static readonly string[] TextExtensions = [".txt", ".xml", ".json"];
    static readonly string[] ByteExtensions = [".bytes", .. TextExtensions];

    readonly Dictionary<string, List<Sprite>?> sprites = [];
    readonly Dictionary<(string, bool), Texture?> textures = [];
    readonly Dictionary<string, AudioClip?> clips = [];
    readonly Dictionary<(string, bool), byte[]?> files = [];
    readonly ConcurrentDictionary<string, AudioClip> decodedAhead = new();
    readonly ConcurrentDictionary<string, bool> askedFirst = new();
    readonly Dictionary<Texture, (int Draws, double At)> seen = new(ReferenceEqualityComparer.Instance);
    bool decodingAhead;

    /// <summary>How long a picture goes undrawn before its decoded image is let go.</summary>
    public const double IdleSeconds = 8;

    public static Builtin Of(World world)
    {
        var service = world.Service<Builtin>();
        if (service is null)
        {
            world.Provide(service = new Builtin(world.Service<PlatformInfo>()?.BuiltinFolder ?? ""));
            world.System<IdlePictureSweep>();
        }
        return service;
    }

    public string Folder { get; } = folder;

    /// <summary>The picture's sprite (the first of a sheet).</summary>
    public Sprite? Sprite(string path) => SpritesOf(path) is [var first, ..] ? first : null;

    /// <summary>Every sprite of a sheet, or the one sprite of a plain picture; empty when there is no picture.</summary>
    public IReadOnlyList<Sprite> Sprites(string path) => SpritesOf(path) ?? [];

    public Texture? Texture(string path, bool readable = false)
    {
        var key = (path, readable);
        if (textures.TryGetValue(key, out var cached) && cached is not { IsAlive: false }) return cached;
        var file = Find(path, ".png");
        Texture? texture = null;
        if (file is not null)
        {
            texture = Drawing.Texture.Decode(File.ReadAllBytes(file), readable);
            if (texture is null) Log.Warning($"Built-in picture {path} is not a picture.");
            else
            {
                texture.Name = path;
                if (!readable) texture.DecodableFrom(() => FileFetcher.ReadOrNull(file));
            }
        }
        textures[key] = texture;
        // The idle sweep notes every picture it sees; room for it is made here, with the load, so that a quiet
        // screen's sweeps never grow the table.
        seen.EnsureCapacity(textures.Count);
        return texture;
    }

    public string? Text(string path) => FileOf(path, text: true) is { } bytes ? FileFetcher.TextOf(bytes) : null;

    /// <summary>The bytes of a text or ".bytes" file; the array is shared, so callers do not change it.</summary>
    public byte[]? Bytes(string path) => FileOf(path, text: false);

    /// <summary>A sound, named by the path it was asked for.</summary>
    public AudioClip? Clip(string path)
    {
        if (clips.TryGetValue(path, out var cached)) return cached;
        if (decodedAhead.TryRemove(path, out var early)) return clips[path] = early;
        if (decodingAhead) askedFirst.TryAdd(path, true);
        var file = Find(path, ".ogg");
        AudioClip? clip = null;
        if (file is not null)
        {
            clip = OggDecoder.Decode(path, File.ReadAllBytes(file));
            if (clip is null) Log.Warning($"Built-in sound {path} is not a sound.");
        }
        return clips[path] = clip;
    }

    /// <summary>Done once every built-in sound decoded ahead is ready.</summary>
    public Task SoundsDecodedAhead { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Decodes every built-in sound on a worker thread, in the background of the first seconds, so that the first
    /// time each one plays its frame does no decoding. A sound asked for before its turn is decoded at the call, as
    /// without this; one that does not decode is left to the call too, which reports it.
    /// </summary>
    public void DecodeSoundsAhead()
    {
        if (decodingAhead || !Directory.Exists(Folder)) return;
        decodingAhead = true;
        var files = Directory.GetFiles(Folder, "*.ogg", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        SoundsDecodedAhead = Task.Run(() =>
        {
            foreach (var file in files)
            {
                var path = Path.GetRelativePath(Folder, file).Replace('\\', '/')[..^".ogg".Length];
                if (askedFirst.ContainsKey(path)) continue;
                if (FileFetcher.ReadOrNull(file) is { } bytes && OggDecoder.Decode(path, bytes) is { } clip)
                    decodedAhead.TryAdd(path, clip);
                // Asked for while it was being decoded here: the call has its own by now.
                if (askedFirst.ContainsKey(path)) decodedAhead.TryRemove(path, out _);
            }
        });
    }

    /// <summary>
    /// Lets go the decoded image of every picture not drawn since <see cref="IdleSeconds"/> before
    /// <paramref name="now"/> (seconds on any steady clock), at most <paramref name="most"/> of them; answers how many went.
    /// </summary>
    public int LetGoIdlePictures(double now, int most = int.MaxValue)
    {
        var freed = 0;
        // Walked as pairs: the table's value view would be made on first use, inside a quiet frame.
        foreach (var (_, texture) in textures)
        {
            if (texture is null) continue;
            if (!texture.CanLetGo) seen.Remove(texture);
            else if (!seen.TryGetValue(texture, out var last) || last.Draws != texture.Draws) seen[texture] = (texture.Draws, now);
            else if (now - last.At >= IdleSeconds && texture.LetGo())
            {
                seen.Remove(texture);
                if (++freed == most) break;
            }
        }
        return freed;
    }

    /// <summary>Every picture loaded and not yet unloaded, for a census of memory.</summary>
    public IEnumerable<Texture> Pictures => textures.Values.OfType<Texture>();

    /// <summary>Every sound decoded so far, asked for or decoded ahead, for a census of memory.</summary>
    public IEnumerable<AudioClip> Sounds => clips.Values.OfType<AudioClip>().Concat(decodedAhead.Values);

    /// <summary>The file of a font, "fonts/NAME.ttf", for the text renderer to open.</summary>
    public string? FontPath(string name)
    {
        var n = name.StartsWith("fonts/", StringComparison.Ordinal) ? name : "fonts/" + name;
        return Find(n, ".ttf");
    }

    /// <summary>Forgets a resource and frees its pictures; the next request loads it again.</summary>
    public void Unload(string path)
    {
        if (sprites.Remove(path, out var list) && list is [var s, ..]) s.Texture.Dispose();
        foreach (var readable in new[] { false, true })
            if (textures.Remove((path, readable), out var t) && t is not null)
            {
                seen.Remove(t);
                t.Dispose();
            }
        clips.Remove(path);
        files.Remove((path, true));
        files.Remove((path, false));
    }

    byte[]? FileOf(string path, bool text)
    {
        if (files.TryGetValue((path, text), out var cached)) return cached;
        var file = FindAny(path, text ? TextExtensions : ByteExtensions);
        return files[(path, text)] = file is null ? null : File.ReadAllBytes(file);
    }

    List<Sprite>? SpritesOf(string path)
    {
        if (sprites.TryGetValue(path, out var cached) && cached is not [{ Texture.IsAlive: false }, ..]) return cached;
        var texture = Texture(path);
        List<Sprite>? cut = null;
        if (texture is not null)
        {
            var picture = path.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? path : path + ".png";
            var sidecar = Find(path, ".png") + ".json";
            var json = File.Exists(sidecar) ? File.ReadAllText(sidecar) : null;
            var name = Path.GetFileNameWithoutExtension(picture);
            cut = SpriteSidecar.Cut(texture, name, json, picture + ".json");
        }
        return sprites[path] = cut;
    }

    string? Find(string path, string extension)
    {
        var name = path.EndsWith(extension, StringComparison.OrdinalIgnoreCase) ? path : path + extension;
        return SafePath.Combine(Folder, name) is { } full && File.Exists(full) ? full : null;
    }

    string? FindAny(string path, string[] extensions)
    {
        foreach (var e in extensions)
            if (Find(path, e) is { } f) return f;
        return null;
    }
}
