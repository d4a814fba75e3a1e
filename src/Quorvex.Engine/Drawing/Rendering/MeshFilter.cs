using Quorvex.Engine.Core;

namespace Quorvex.Engine.Drawing;

/// <summary>Holds the mesh that the node's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
    /// <summary>The same mesh; kept under both names, as a filter never copies its mesh.</summary>
    public Mesh? SharedMesh
    {
        get => Mesh;
        set => Mesh = value;
    }
}
