namespace Quorvex.Engine.Drawing.Shaders;

/// <summary>Where a masked sprite shader takes its clip rectangle from.</summary>
internal enum SpriteClip
{
    None,
    /// <summary>"_MaskClip" holds two opposite corners in world space; "_MaskType" 0 turns the clip off.</summary>
    World,
    /// <summary>"_MaskClip" holds two corners in the renderer's own space, "_Rotation" the rectangle's turn in degrees.</summary>
    Local,
}
