/*
 * Turns a picture's JSON description into the sprites cut from it, and never answers an empty
 * list. Cut reads the whole-picture values first, because sheet sprites need the ppu, then the
 * sheet entries, and adds one sprite over the whole texture when no entry came out. Vec2 and Vec4
 * answer null for a missing key or an array of another length, so the caller picks the default.
 */
using System.Numerics;
using System.Text.Json;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Assets;

/// <summary>
/// How a built-in picture is cut into sprites, read from "name.png.json" beside it:
/// {"pivot":[x,y],"border":[l,b,r,t],"ppu":100} for the whole picture, and optionally
/// "sprites":[{"name":"a","rect":[x,y,w,h],"pivot":[x,y],"border":[l,b,r,t]}] for a sheet (rects in pixels
/// from the top left). Without a file the picture is one sprite, centred, at 100 pixels a unit.
/// </summary>
internal static class SpriteSidecar
{
    public static List<Sprite> Cut(Texture texture, string name, string? json, string source)
    {
        var sprites = new List<Sprite>();
        var pivot = new Vector2(0.5f, 0.5f);
        var border = Vector4.Zero;
        var ppu = 100f;
        if (json is not null)
        {
            try
            {
                using var doc = JsonDocument.Parse(json);
                var root = doc.RootElement;
                pivot = Vec2(root, "pivot") ?? pivot;
                border = Vec4(root, "border") ?? border;
                if (root.TryGetProperty("ppu", out var p) && p.GetSingle() > 0f) ppu = p.GetSingle();
                if (root.TryGetProperty("sprites", out var list))
                    foreach (var s in list.EnumerateArray())
                    {
                        var r = Vec4(s, "rect") ?? throw new FormatException("a sprite without a rect");
                        // Fractions are cut off, and the last two numbers are a size:
                        // [10,20,32,16] spans x 10 to 42 and y 20 to 36.
                        var rect = SKRectI.Create((int)r.X, (int)r.Y, (int)r.Z, (int)r.W);
                        // The root's ppu applies here, but its pivot and border do not: an entry
                        // without them gets the centre and no border.
                        sprites.Add(new Sprite(texture, rect, Vec2(s, "pivot") ?? new Vector2(0.5f, 0.5f), ppu)
                        {
                            Border = Vec4(s, "border") ?? Vector4.Zero,
                            Name = s.TryGetProperty("name", out var n) ? n.GetString() ?? "" : "",
                        });
                    }
            }
            catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
            {
                Log.Warning($"Bad sprite description {source}: {e.Message}");
                // A sheet is cut whole or not at all: a third entry without a rect also discards
                // the first two. The pivot, border and ppu read before the error still apply to
                // the single sprite below.
                sprites.Clear();
            }
        }
        if (sprites.Count == 0)
            sprites.Add(new Sprite(texture, new SKRectI(0, 0, texture.Width, texture.Height), pivot, ppu) { Border = border, Name = name });
        return sprites;
    }

    static Vector2? Vec2(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.GetArrayLength() == 2 ? new Vector2(v[0].GetSingle(), v[1].GetSingle()) : null;

    static Vector4? Vec4(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.GetArrayLength() == 4
            ? new Vector4(v[0].GetSingle(), v[1].GetSingle(), v[2].GetSingle(), v[3].GetSingle())
            : null;
}
