/*
 * Pairs finding a channel's target with writing to it. Bind picks the object when a player binds a
 * clip, and the curve later hands that object to the channel's delegate, which casts it without a
 * check. What Bind returns for a channel must therefore fit the cast in its delegate.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Clips;

/// <summary>How each channel finds its target on a part and writes a value to it.</summary>
internal static class ClipChannels
{
    public static readonly Action<object, Vector2> Position = static (o, v) =>
    {
        var n = (Node)o;
        n.LocalPosition = new Vector3(v.X, v.Y, n.LocalPosition.Z);
    };

    public static readonly Action<object, Vector2> Scale = static (o, v) =>
    {
        var n = (Node)o;
        n.LocalScale = new Vector3(v.X, v.Y, n.LocalScale.Z);
    };

    public static readonly Action<object, float> Rotation = static (o, v) => ((Node)o).LocalRotationZ = v;
    public static readonly Action<object, Color> Tint = static (o, v) => ((IColored)o).Color = v;

    public static readonly Action<object, float> Alpha = static (o, v) =>
    {
        // Tests in the same order as Bind: a part with both is faded through its colour, keeping
        // red, green and blue.
        if (o is IColored c) c.Color = c.Color with { A = v };
        else ((IFadable)o).Alpha = v;
    };

    public static readonly Action<object, bool> Active = static (o, v) => ((Node)o).SetActive(v);
    public static readonly Action<object, string> Slot = static (o, v) => ((SpriteSlot)o).Show(v);

    /// <summary>
    /// Null means the part lacks the component; the player then skips that curve.
    /// </summary>
    public static object? Bind(ClipChannel channel, Node part) => channel switch
    {
        ClipChannel.Color => part.Get<IColored>(),
        ClipChannel.Alpha => (object?)part.Get<IColored>() ?? part.Get<IFadable>(),
        ClipChannel.Slot => part.Get<SpriteSlot>(),
        _ => part,
    };
}
