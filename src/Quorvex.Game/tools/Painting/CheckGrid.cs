using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Painting;

/// <summary>Check points laid on the opaque pixels of a picture, a quarter stamp apart.</summary>
internal static class CheckGrid
{
    /// <summary>The points and their grid; <paramref name="stepTooSmall"/> tells that a zero grid step was taken as one pixel.</summary>
    public static List<Vector2> FromPicture(Texture picture, Texture pen, float brushScale, byte minAlpha, out Vector2 grid, out bool stepTooSmall)
    {
        var gx = (int)(pen.Width * brushScale * 0.25f);
        var gy = (int)(pen.Height * brushScale * 0.25f);
        // A stamp under four pixels gives a zero step; one pixel keeps the walk finite.
        stepTooSmall = gx <= 0 || gy <= 0;
        gx = Math.Max(1, gx);
        gy = Math.Max(1, gy);
        grid = new Vector2(gx, gy);
        var data = new List<Vector2>();
        if (!picture.Readable)
        {
            Log.Error($"Picture {picture.Name} is not readable; its paint measure has no points.");
            return data;
        }
        var width = picture.Width;
        var height = picture.Height;
        var bytes = picture.Pixels;
        // Points count rows from the bottom of the picture, while its pixels are stored from the top.
        for (var r = 0; r < height; r += gy)
        {
            var row = (height - 1 - r) * width * 4;
            for (var c = 0; c < width; c += gx)
            {
                if (bytes[row + c * 4 + 3] <= minAlpha) continue;
                data.Add(new Vector2((c - width / 2) * 0.01f, (r - height / 2) * 0.01f));
            }
        }
        return data;
    }
}
