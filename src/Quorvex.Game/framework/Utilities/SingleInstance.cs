using Quorvex.Engine.Core;

namespace Quorvex.Game.Framework.Utilities;

/// <summary>
/// The life of a persistent single-instance service: found live in the running world or made on first use under
/// its bracketed name, claimed on creation (a later copy destroys its own object), kept across scenes, and
/// released when destroyed.
/// </summary>
public static class SingleInstance
{
    /// <summary>The live instance of this world, or a new one on a kept node named <paramref name="objectName"/>.</summary>
    public static T Get<T>(T? instance, string objectName) where T : Component, new()
    {
        if (instance is { IsAlive: true } live && live.Node.World == World.Current) return live;
        var world = World.Current ?? throw new InvalidOperationException($"{typeof(T).Name} needs a running world.");
        var node = new Node(objectName);
        var made = node.Add<T>();
        world.Scenes.Persistent.Add(node);
        return made;
    }

    /// <summary>Makes <paramref name="self"/> the instance and keeps it across scenes; false when another is live (self is then destroyed).</summary>
    public static bool Claim<T>(T self, ref T? instance) where T : Component
    {
        if (instance is { IsAlive: true } live && live != self && live.Node.World == self.World)
        {
            self.World.Destroy(self.Node);
            return false;
        }
        instance = self;
        self.World.Scenes.KeepAcrossScenes(self.Node);
        return true;
    }

    public static void Release<T>(T self, ref T? instance) where T : Component
    {
        if (instance == self) instance = null;
    }
}
