using Quorvex.Engine.Core;

namespace Quorvex.Engine.Clips;

/// <summary>The keys of one channel of one part of a clip. Immutable once built; players share it.</summary>
public abstract class ClipCurve
{
    private protected ClipCurve(string path, ClipChannel channel)
    {
        Path = path;
        Channel = channel;
    }

    /// <summary>The part, as a path of child names below the player's node; empty for the node itself.</summary>
    public string Path { get; }
    public ClipChannel Channel { get; }
    public abstract float LastTime { get; }

    /// <summary>What this curve writes to on the part, or none when the part lacks it.</summary>
    internal object? Bind(Node part) => ClipChannels.Bind(Channel, part);

    /// <summary>Shows the curve at <paramref name="time"/>; answers the key it is on, so a switch is written only when it changes.</summary>
    internal abstract int Apply(object target, float time, int lastKey);

    /// <summary>The last key at or before <paramref name="time"/>, or -1 before the first.</summary>
    private protected static int KeyAt<T>(ClipKey<T>[] keys, float time)
    {
        int lo = 0, hi = keys.Length - 1, found = -1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) { found = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return found;
    }
}
