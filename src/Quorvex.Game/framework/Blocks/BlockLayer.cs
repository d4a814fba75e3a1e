using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>
/// A full-screen layer that swallows touches while something moves. Blocks stack: whoever shows one later
/// removes the newest one, so two things moving at once each hold their own.
/// </summary>
public sealed class BlockLayer : Component
{
    public const string DefaultTemplate = "BlockLayer2";

    /// <summary>The blocks shown, newest last. A block that went with its scene stays as a dead entry until the next removal.</summary>
    public static readonly List<BlockLayer> blocks = [];

    /// <summary>
    /// A block its owner lifts itself, by <see cref="Remove(BlockLayer)"/>: the newest-first removal passes it by,
    /// so an animation that ends while it is up lifts its own block, not the owner's.
    /// </summary>
    public bool owned;

    protected override void OnCreate() => blocks.Add(this);

    /// <summary>Puts a new block at the top level of the scene.</summary>
    public static void Show(string name = DefaultTemplate)
    {
        var world = World.Current ?? throw new InvalidOperationException("Blocks need a running world.");
        world.Instantiate(name);
    }

    /// <summary>Takes the newest block off the stack (but for owned ones), and destroys it at once or after <paramref name="delay"/> seconds.</summary>
    public static void Remove(float delay = 0f)
    {
        // A block that went with its scene is only a dead entry: it is dropped, so it never stands in the way.
        blocks.RemoveAll(static b => !b.IsAlive);
        var at = blocks.FindLastIndex(static b => !b.owned);
        if (at < 0) return;
        var newest = blocks[at];
        blocks.RemoveAt(at);
        if (delay > 0f) newest.StartRoutine(newest.DestroyAfter(delay));
        else newest.World.Destroy(newest.Node);
    }

    /// <summary>Takes this one block off the stack, wherever it stands; false when it was already gone.</summary>
    public static bool Remove(BlockLayer block)
    {
        if (!blocks.Remove(block) || !block.IsAlive) return false;
        block.World.Destroy(block.Node);
        return true;
    }

    IEnumerator<IWait?> DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        World.Destroy(Node);
    }
}
