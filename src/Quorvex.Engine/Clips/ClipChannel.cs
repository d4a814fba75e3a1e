namespace Quorvex.Engine.Clips;

/// <summary>What a keyed curve of a clip drives on its part.</summary>
public enum ClipChannel
{
    /// <summary>Local x and y; z, the drawing depth, is left alone.</summary>
    Position,
    /// <summary>Local x and y scale.</summary>
    Scale,
    /// <summary>Local z rotation in degrees, taken as keyed (a key of 360 is a whole turn).</summary>
    Rotation,
    /// <summary>The colour of the part's coloured component.</summary>
    Color,
    /// <summary>The alpha of the part's coloured component, or of its group.</summary>
    Alpha,
    /// <summary>Whether the part is shown at all; switches, never blends.</summary>
    Active,
    /// <summary>Which named display the part's slot shows; switches, never blends.</summary>
    Slot,
}
