using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Resources;

namespace Quorvex.Game.Heroines;

/// <summary>
/// A chosen item's renderer with its picture requests numbered: whichever request was made last is the one that
/// shows, however the loads finish. A request that never arrives leaves the old picture. The pictures are the
/// slot's own: one replaced, cleared or arriving too late is freed at once rather than at the next loading screen.
/// A picture asked for again while an earlier request for it is still on its way waits for that one.
/// </summary>
public sealed class PictureSlot(SpriteRenderer renderer, float frameWidth)
{
    int serial, wanted;
    bool activateWanted;
    Sprite? shown;
    /// <summary>Requests not yet arrived, by path.</summary>
    readonly Dictionary<string, int> coming = [];

    public SpriteRenderer Renderer { get; } = renderer;

    /// <summary>The path of the newest request, for tests and logs.</summary>
    public string? Requested { get; private set; }

    /// <summary>Loads the picture; on arrival it is scaled to the item's frame and put on the renderer.</summary>
    public void Load(string path, bool activate)
    {
        Requested = path;
        activateWanted = activate;
        // A dressed figure asks for its shoes up to three times as the skirt and the boots fit together: decoding
        // each copy only to free all but one costs a large picture's free in the frame it arrives.
        if (coming.TryGetValue(path, out var onItsWay))
        {
            wanted = onItsWay;
            return;
        }
        var mine = wanted = ++serial;
        coming[path] = mine;
        ResManager.Instance.LoadSpriteFromStreamingAsset(path, sprite =>
        {
            Arrived(path, mine);
            if (mine != wanted || !Renderer.IsAlive)
            {
                sprite.Texture.Dispose();
                return;
            }
            Put(sprite);
            if (activateWanted) Renderer.Node.SetActive(true);
        }, new Vector2(0.5f, 0.5f), onLoadFailed: _ => Arrived(path, mine));
    }

    void Arrived(string path, int request)
    {
        if (coming.TryGetValue(path, out var id) && id == request) coming.Remove(path);
    }

    /// <summary>Clears the picture and drops any request still on its way.</summary>
    public void Clear()
    {
        wanted = ++serial;
        Requested = null;
        Renderer.Sprite = null;
        Release();
    }

    /// <summary>Frees the picture the slot shows; its owner calls this when the figure goes.</summary>
    public void Release()
    {
        shown?.Texture.Dispose();
        shown = null;
    }

    // Item pictures are drawn on a fixed frame of the figure; fitting the frame makes any bake size register.
    void Put(Sprite sprite)
    {
        if (shown != sprite) Release();
        shown = sprite;
        Renderer.Sprite = sprite;
        var scale = sprite.Size.X > 0f ? frameWidth / sprite.Size.X : 1f;
        var z = Renderer.Node.LocalScale.Z;
        Renderer.Node.LocalScale = new Vector3(scale, scale, z);
    }
}
