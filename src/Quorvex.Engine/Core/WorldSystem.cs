namespace Quorvex.Engine.Core;

/// <summary>
/// A piece of the engine that takes part in every frame (tweens, clips, pointer events, layout).
/// Made on first use by <see cref="World.System{T}"/> and lives as long as its world.
/// </summary>
public abstract class WorldSystem
{
    public World World { get; internal set; } = null!;
    public abstract FramePhase Phase { get; }
    public virtual int Order => 0;
    public abstract void Step();
    /// <summary>A node has been destroyed: forget anything that belongs to it.</summary>
    public virtual void NodeDestroyed(Node node) { }
    /// <summary>A scene is about to be unloaded.</summary>
    public virtual void SceneUnloading(Scene scene) { }
}
