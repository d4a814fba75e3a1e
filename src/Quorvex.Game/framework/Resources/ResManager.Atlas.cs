/*
 * Turns an XML description and its picture into named sprites that share one texture.
 * LoadingSpritesByXML reads and decodes the picture, then ReadSpritesByXML cuts it up. Success is
 * reported through outcome.Loaded, which every early exit leaves untouched.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using SkiaSharp;

namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    const string AtlasExtension = ".xml";

    /// <summary>A sheet described by "name.xml" over the picture "name.png" beside it.</summary>
    IEnumerator<IWait?> LoadingSpritesByXML(Asset asset, string xml, LoadOutcome outcome)
    {
        if (!asset.url.EndsWith(AtlasExtension, StringComparison.OrdinalIgnoreCase)) yield break;
        var picture = new Asset(asset.url[..^AtlasExtension.Length] + ".png", AssetType.Texture2D, asset.path)
        {
            useSearchPath = asset.useSearchPath,
        };
        var located = GetPath(picture);
        // The priorityLoadEncrypted setting decides which of the two addresses is tried first.
        var (first, second) = located.Order(priorityLoadEncrypted);
        var found = new FoundBytes();
        var read = ReadEither(first, second, found);
        while (read.MoveNext()) yield return read.Current;
        if (found.Bytes is not { } bytes) yield break;
        // Bytes from the located address are used as they stand; those from the other address are
        // stored reversed and must be turned round before decoding.
        var texture = Texture.Decode(found.From.Equals(located) ? bytes : ReverseBytes(bytes), readable: !asset.textureReadonly);
        if (texture is null) yield break;
        texture.Name = NameOf(picture.url);
        texture.Wrap = WrapMode.Clamp;
        asset.texture = texture;
        outcome.Loaded = ReadSpritesByXML(asset, xml, texture);
        if (!outcome.Loaded)
        {
            // No sprite table was handed over, so the texture is freed here and the record must
            // not keep pointing at it.
            texture.Dispose();
            asset.texture = null;
        }
    }

    /// <summary>One sprite per child of "TextureAtlas"; rectangles are in pixels from the picture's top left.</summary>
    static bool ReadSpritesByXML(Asset asset, string xml, Texture texture)
    {
        try
        {
            var root = SafeXml.Parse(xml).Root;
            if (root is null || root.Name.LocalName != "TextureAtlas") return false;
            var sprites = new Dictionary<string, Sprite>();
            foreach (var e in root.Elements())
            {
                // A slash becomes an underscore, so "ui/star" is looked up as "ui_star"; when two
                // children end up with the same name, the later one wins.
                var name = ((string?)e.Attribute("name") ?? "").Replace('/', '_');
                var rect = SKRectI.Create(Number(e, "x"), Number(e, "y"), Number(e, "width"), Number(e, "height"));
                sprites[name] = new Sprite(texture, rect, new(0.5f, 0.5f)) { MeshKind = asset.meshType, Name = name };
            }
            // Handed over only after every child has been read, so one bad child fails the whole
            // sheet instead of leaving half a table.
            asset.sprites = sprites;
            return true;
        }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException)
        {
            Log.Warning("ResManager>>>>> Bad atlas " + asset.url + ": " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Accepts fractions whatever the player's locale and rounds to the nearest pixel, halves to
    /// the even one: "12.6" gives 13, "2.5" gives 2.
    /// </summary>
    static int Number(XElement e, string attribute) =>
        (int)MathF.Round(float.Parse((string?)e.Attribute(attribute) ?? throw new FormatException($"no {attribute}"),
            NumberStyles.Float, CultureInfo.InvariantCulture));
}
