namespace Quorvex.Engine.Drawing;

/// <summary>
/// Properties one renderer lays over its shared material, so many renderers can share a material and still
/// differ (a clip rectangle, a texture). A renderer keeps its own copy: read it, change it, write it back.
/// </summary>
public sealed class MaterialPropertyBlock : PropertySet
{
    public bool IsEmpty => values.Count == 0;

    internal void CopyTo(MaterialPropertyBlock other) => other.CopyFrom(this);
}
