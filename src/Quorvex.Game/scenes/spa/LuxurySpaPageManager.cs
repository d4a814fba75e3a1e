using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>The spa's page: the bath's pictures from its preload, and an opening that lets the welcome be heard.</summary>
public sealed class LuxurySpaPageManager : LevelPage<LuxurySpaPageManager, LuxurySpaUIController, LuxurySpaViewController>
{
    /// <summary>How long the welcome plays before the tool bar comes in.</summary>
    public const float WelcomeWait = 5f;

    /// <summary>The back hair of each heroine.</summary>
    public SpriteRenderer? t_back, p_back;

    public override LevelData Data => LevelTables.Level2;

    protected override void InitLevel()
    {
        PinnedUp(t_back, "hair/thair_back.png");
        PinnedUp(p_back, "hair/phair_back.png");
        if (viewController is not { } view) return;
        SetSprite(view.t_wet?.Get<SpriteRenderer>(), "hair/t_drop.png");
        SetSprite(view.p_wet?.Get<SpriteRenderer>(), "hair/p_drop.png");
        SetSprite(WetHair(view.t_hair), "hair/t_wethair2.png");
        SetSprite(WetHair(view.p_hair), "hair/p_wethair2.png");
        if (view.showerTool is { } shower && loadedSprite.TryGetValue(PathOf("hair/shower.png"), out var picture)) shower.Sprite = picture;
    }

    /// <summary>The bath's back hair, baked at twice its size like the wet hair; without it she keeps her own.</summary>
    void PinnedUp(SpriteRenderer? back, string file)
    {
        if (back is null || !loadedSprite.ContainsKey(PathOf(file))) return;
        SetSprite(back, file);
        back.Node.LocalScale = SpaLayout.Half;
    }

    static SpriteRenderer? WetHair(SpriteRenderer? dry) => dry is { Node.ChildCount: > 0 } ? dry.Node.GetChild(0).Get<SpriteRenderer>() : null;

    protected override void StartIntro()
    {
        PlayOpeningVoice();
        StartRoutine(ShowUI());
    }

    IEnumerator<IWait?> ShowUI()
    {
        yield return Wait.Seconds(WelcomeWait);
        uiController?.StartShowUI();
    }
}
