using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// The hair salon's page: its pictures, its opening (Pemma's walk-in, then a wait for her tap) and its five
/// steps, which end the level as soon as the last is set.
/// </summary>
public sealed class HairSalonPageManager : LevelPage<HairSalonPageManager, HairSalonUIController, HairSalonViewController>
{
    public SpriteRenderer? bow_cup, hair_curly, hair_dry;
    public Image? shower;

    public override LevelData Data => LevelTables.Level5;

    public const string SpaShower = S_ProjectCode + "/Level2_LuxurySpa/hair/shower.png";

    /// <summary>Every picture the salon's scene is given by path, loaded before it opens.</summary>
    public static readonly string[] Pictures = ["bg1.png", "bg2.png", "chair.png", "bow-cap.png", "hair1.png", "hair3.png"];

    protected override void InitLevel()
    {
        SetSprite(bow_cup, "bow-cap.png");
        SetSprite(hair_curly, "hair1.png");
        SetSprite(hair_dry, "hair3.png");
        // The spa's own shower picture, when the spa's pictures are there; the salon's tool picture otherwise.
        if (shower is not null && loadedSprite.TryGetValue(SpaShower, out var spaShower)) shower.Sprite = spaShower;
        if (viewController is { } view)
        {
            SetSprite(view.bg1, "bg1.png");
            SetSprite(view.bg2, "bg2.png");
            SetSprite(view.chair, "chair.png");
        }
    }

    /// <summary>
    /// The bars come from Pemma's tap, not from the opening; the home button drops in at once, so a child who does
    /// not tap her still has a way out.
    /// </summary>
    protected override void StartIntro()
    {
        PlayOpeningVoice();
        uiController?.ShowTopButton();
        viewController?.StartShow();
    }

    /// <summary>Every step ends in this test, whoever set it: Pemma beams at each one.</summary>
    public override bool CheckLevelComplete(bool showChangeAnim)
    {
        viewController?.OnStepDone();
        return base.CheckLevelComplete(showChangeAnim);
    }

    /// <summary>The last step takes the tool bar away before the end.</summary>
    protected override void OnStepsComplete()
    {
        uiController?.HideFirstBar();
        base.OnStepsComplete();
    }
}
