using System.Numerics;

namespace Quorvex.Engine.Core;

/// <summary>The node's transform: position, rotation in degrees about each axis, and scale, all local.</summary>
public sealed partial class Node
{
    Vector3 localPosition;
    Vector3 localEuler;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix = Matrix4x4.Identity;
    bool worldDirty = true;

    /// <summary>Raised when this node's own local transform is set; layout listens to it.</summary>
    internal event Action<Node>? LocalTransformSet;

    /// <summary>Raised when this node has moved to another parent; layout listens to it.</summary>
    internal event Action<Node>? ParentChanged;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { if (localPosition != value) { localPosition = value; MarkTransformDirty(); LocalTransformSet?.Invoke(this); } }
    }

    /// <summary>Rotation in degrees, applied about x, then y, then z.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set { if (localEuler != value) { localEuler = value; MarkTransformDirty(); } }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { if (localScale != value) { localScale = value; MarkTransformDirty(); } }
    }

    public float LocalRotationZ
    {
        get => localEuler.Z;
        set => LocalEuler = localEuler with { Z = value };
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale)
        * Matrix4x4.CreateRotationX(Deg(localEuler.X))
        * Matrix4x4.CreateRotationY(Deg(localEuler.Y))
        * Matrix4x4.CreateRotationZ(Deg(localEuler.Z))
        * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                worldMatrix = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    /// <summary>Bumped whenever the world transform of this node may have changed.</summary>
    public int TransformVersion { get; private set; }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Vector2 Position2
    {
        get { var p = Position; return new Vector2(p.X, p.Y); }
    }

    /// <summary>World rotation about z in degrees, for the flat rotations this game uses.</summary>
    public float RotationZ
    {
        get => localEuler.Z + (parent?.RotationZ ?? 0);
        set => LocalRotationZ = value - (parent?.RotationZ ?? 0);
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p is not null; p = p.parent) s *= p.localScale;
            return s;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inv) ? Vector3.Transform(world, inv) : Vector3.Zero;

    internal void MarkTransformDirty()
    {
        worldDirty = true;
        TransformVersion++;
        foreach (var c in children) c.MarkTransformDirty();
    }

    void SetWorldMatrix(Matrix4x4 world)
    {
        var local = world;
        if (parent is not null && Matrix4x4.Invert(parent.WorldMatrix, out var inv)) local = world * inv;
        if (!Matrix4x4.Decompose(local, out var scale, out var rotation, out var translation)) return;
        localScale = scale;
        localPosition = translation;
        localEuler = ToEuler(rotation);
        MarkTransformDirty();
        // A move that keeps the world place is still a new local place, and layout must hear of it.
        LocalTransformSet?.Invoke(this);
    }

    static float Deg(float degrees) => degrees * MathF.PI / 180f;

    static Vector3 ToEuler(Quaternion q)
    {
        // Flat rotations are the rule here; recover z exactly and keep x and y for the rare flips.
        var z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.Y * q.Y + q.Z * q.Z));
        var sinY = Math.Clamp(2 * (q.W * q.Y - q.Z * q.X), -1f, 1f);
        var x = MathF.Atan2(2 * (q.W * q.X + q.Y * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        return new Vector3(x, MathF.Asin(sinY), z) * (180f / MathF.PI);
    }
}
