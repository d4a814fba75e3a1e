using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Painting;

/// <summary>What a stroke is drawn with: the pen material, the pen picture and its scale, the stamp spacing and colour.</summary>
internal readonly record struct StrokePen(Material Material, Texture? Texture, float Scale, float Damp, Color Color, bool Vector);
