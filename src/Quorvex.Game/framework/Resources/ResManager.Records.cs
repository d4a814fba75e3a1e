using System.Numerics;
using System.Text;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>Turns a file's bytes into the record's kind; false when they are not that kind.</summary>
    static bool MakeRecord(Asset asset, byte[] bytes, bool reversed)
    {
        switch (asset.type)
        {
            case AssetType.Sprite:
            case AssetType.Texture2D:
                var texture = Texture.Decode(reversed ? ReverseBytes(bytes) : bytes, readable: !asset.textureReadonly);
                if (texture is null) return false;
                texture.Name = NameOf(asset.url);
                asset.texture = texture;
                if (asset.type == AssetType.Texture2D)
                {
                    texture.Wrap = asset.warpMode;
                    return true;
                }
                texture.Wrap = WrapMode.Clamp;
                asset.sprite = WholeSprite(texture, new(0.5f, 0.5f), asset.meshType);
                return true;
            case AssetType.Text:
                asset.text = TextOf(bytes);
                return true;
            case AssetType.Bytes:
                asset.bytes = bytes;
                return true;
            default:
                return false;
        }
    }

    /// <summary>A sprite of the whole picture at 100 pixels a unit, named like it.</summary>
    internal static Sprite WholeSprite(Texture texture, Vector2 pivot, SpriteMeshKind meshType) =>
        new(texture, new SKRectI(0, 0, texture.Width, texture.Height), pivot) { MeshKind = meshType, Name = texture.Name };

    /// <summary>The part of a url behind its last "/", as textures are named.</summary>
    static string NameOf(string url) => url[(url.LastIndexOf('/') + 1)..];

    /// <summary>UTF-8, without the byte-order mark some editors write.</summary>
    static string TextOf(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }
}
