using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Resources;
using static Quorvex.Game.Framework.Pages.BasePageManager;

namespace Quorvex.Game.Framework.Pages;

/// <summary>
/// Loads one preload record into a pair of tables and reports once when it is done. A streaming picture that
/// cannot be read is logged and reported as failed, so the screen that asked opens without it.
/// </summary>
public static class AssetLoading
{
    public static IEnumerator<IWait?> Load(Asset asset, PictureTables tables, Action<AssetArrival> counted, Action? countAtRequest = null)
    {
        var key = asset.Path;
        if (asset.folder == AssetPath.StreamingAssets)
        {
            if (Holds(tables, asset))
            {
                (countAtRequest ?? (() => counted(AssetArrival.AlreadyThere)))();
                yield break;
            }
            Texture? texture = null;
            var done = false;
            ResManager.Instance.LoadTexture2DFromStreamingAsset(key, t => (texture, done) = (t, true), isAsyncInIOS: true,
                readOnly: true, onLoadFailed: _ => done = true);
            // A view counts a streaming picture as soon as it is asked for; it arrives when it arrives.
            countAtRequest?.Invoke();
            while (!done) yield return null;
            if (texture is null)
            {
                Log.Info("Preload: " + key + " could not be read; the screen opens without it.");
                counted(AssetArrival.Failed);
                yield break;
            }
            if (asset.type != AssetType.Sprites)
            {
                texture.Wrap = asset.warpMode;
                tables.textures[key] = texture;
                if (asset.type == AssetType.Sprite)
                    tables.sprites[key] = new Sprite(texture, new SkiaSharp.SKRectI(0, 0, texture.Width, texture.Height), asset.pivot)
                    { MeshKind = asset.meshType };
            }
            counted(AssetArrival.Streamed);
            yield break;
        }
        if (Holds(tables, asset))
        {
            (countAtRequest ?? (() => counted(AssetArrival.AlreadyThere)))();
            yield break;
        }
        // Built-in pictures come from memory-mapped files; one frame stands in for the loading of a single one,
        // while a sheet is cut at once.
        if (asset.type != AssetType.Sprites) yield return null;
        var builtin = Builtin.Of(World.Current!);
        switch (asset.type)
        {
            case AssetType.Sprite when builtin.Sprite(key) is { } sprite:
                tables.sprites[key] = sprite;
                break;
            case AssetType.Texture2D when builtin.Texture(key) is { } texture:
                tables.textures[key] = texture;
                break;
            case AssetType.Sprites:
                var sheet = builtin.Sprites(key);
                foreach (var s in sheet) tables.sprites[key + "/" + s.Name] = s;
                if (sheet.Count > 0) tables.textures[key] = sheet[0].Texture;
                break;
        }
        (countAtRequest ?? (() => counted(AssetArrival.Builtin)))();
    }

    static bool Holds(PictureTables tables, Asset asset) => asset.type switch
    {
        AssetType.Sprite => tables.sprites.ContainsKey(asset.Path),
        AssetType.Texture2D => tables.textures.ContainsKey(asset.Path),
        _ => asset.folder == AssetPath.Resources && tables.textures.ContainsKey(asset.Path),
    };
}
