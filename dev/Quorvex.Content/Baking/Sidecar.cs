using System.Globalization;

namespace Quorvex.Content.Baking;

/// <summary>The <c>NAME.png.json</c> beside a picture: pivot from the bottom left (0 to 1), nine-slice border in pixels, pixels per unit.</summary>
public readonly record struct Sidecar(float PivotX, float PivotY, int[] Border, float PixelsPerUnit)
{
    public string ToJson()
    {
        var c = CultureInfo.InvariantCulture;
        return string.Create(c,
            $"{{\"pivot\":[{Math.Round(PivotX, 4)},{Math.Round(PivotY, 4)}],\"border\":[{Border[0]},{Border[1]},{Border[2]},{Border[3]}],\"ppu\":{Math.Round(PixelsPerUnit, 3)}}}\n");
    }
}
