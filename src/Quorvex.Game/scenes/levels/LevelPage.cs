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

/// <summary>
/// A level's page with its own bar and view classes: <see cref="uiController"/> and <see cref="viewController"/>
/// are typed as the level's, so its tools and popups reach the level's own fields through the page.
/// </summary>
public abstract class LevelPage<TSelf, TUI, TView> : LevelPage<TSelf>
    where TSelf : LevelPage<TSelf, TUI, TView>
    where TUI : LevelUIController
    where TView : LevelViewController
{
    public TView? viewController;

    public new TUI? uiController
    {
        get => (TUI?)base.uiController;
        set => base.uiController = value;
    }
}
