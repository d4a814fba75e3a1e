using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Pages;

namespace Quorvex.Game.Scenes.Levels;

/// <summary>
/// The base of the level views: what every view does when an item is picked (its picture, the praise) and
/// when a task is done (the page's step). A view reaches its level only through the page of the live scene.
/// </summary>
public abstract class LevelViewController : BaseView
{
    /// <summary>The live level's page, or null once its scene has gone.</summary>
    protected static LevelPageManager? Page => GamePageManager.gamePageInstance as LevelPageManager is { IsAlive: true } page ? page : null;

    /// <summary>
    /// Puts item <paramref name="index"/> of a picture set on a renderer: the prefix, the index and ".png". A picture
    /// that cannot be read leaves the renderer as it was, and the level goes on.
    /// </summary>
    protected void LoadItem(SpriteRenderer? renderer, string prefix, int index)
    {
        if (renderer is null) return;
        StartRoutine(PictureLoads.Sprite(prefix + index + ".png", sprite =>
        {
            if (sprite is null || !renderer.IsAlive) return;
            PictureLoads.Free(renderer.Sprite);
            renderer.Sprite = sprite;
            renderer.Enabled = true;
        }));
    }

    /// <summary>The praise of a pick: the first pick and every second one after it say one of the voices.</summary>
    protected static void Praise(params string[] voices)
    {
        if (Page is not { } page) return;
        page.SetSounds(voices);
        page.PlayRandomSound("default");
    }

    /// <summary>A task of the view is done: the step, its sparkle and chime, and the completion test.</summary>
    protected static void FinishStep(int step) => Page?.SetStep(step);
}
