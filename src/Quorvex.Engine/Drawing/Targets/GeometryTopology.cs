namespace Quorvex.Engine.Drawing;

/// <summary>How immediate-mode vertices make triangles.</summary>
public enum GeometryTopology
{
    /// <summary>Every three vertices are a triangle.</summary>
    Triangles,
    /// <summary>Each vertex after the second makes a triangle with the two before it.</summary>
    TriangleStrip,
    /// <summary>Every four vertices are a quad, split into two triangles.</summary>
    Quads,
}
