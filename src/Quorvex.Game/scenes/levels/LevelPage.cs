namespace Quorvex.Game.Scenes.Levels;

/// <summary>A level's page class: the one <see cref="Instance"/> through which its tools, popups and views reach it.</summary>
public abstract class LevelPage<TSelf> : LevelPageManager where TSelf : LevelPage<TSelf>
{
    /// <summary>The level's page while its scene lives; null once it has gone.</summary>
    public static TSelf? Instance { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = (TSelf)this;
    }

    protected override void OnPageDestroyed()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
        base.OnPageDestroyed();
    }
}
