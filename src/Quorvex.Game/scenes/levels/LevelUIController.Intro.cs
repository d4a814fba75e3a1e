using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Blocks;

namespace Quorvex.Game.Scenes.Levels;

public partial class LevelUIController
{
    /// <summary>The tool-bar icons the intro slides in one by one; later children stay where they were put.</summary>
    public const int AnimatedIcons = 6;

    public void StartShowUI() => StartRoutine(ShowUI());

    /// <summary>The intro: the tool bar swings in, its icons follow one by one, then the top buttons drop.</summary>
    public virtual IEnumerator<IWait?> ShowUI()
    {
        yield return Wait.Seconds(page?.Data.Intro.FirstWait ?? 3f);
        if (firstBar is not null)
        {
            BlockLayer.Show();
            firstBar.Node.SetActive(true);
            var icons = Math.Min(firstBar.Node.ChildCount - 1, AnimatedIcons);
            for (var i = 1; i <= icons; i++)
                if (firstBar.Node.GetChild(i).Get<Engine.Interface.RectTransform>() is { } icon) icon.AnchoredX -= 200f;
            yield return Wait.Seconds(0.1f);
            Play(Swing);
            firstBar.KillTweens();
            yield return firstBar.Tween().AnchoredX(BarIn, 0.4f).Ease(Ease.OutBack);
            yield return Wait.Seconds(0.05f);
            for (var i = 1; i <= icons; i++)
            {
                if (firstBar.Node.GetChild(i).Get<Engine.Interface.RectTransform>() is { } icon)
                    icon.Tween().AnchoredX(icon.AnchoredX + 200f, 0.25f).Ease(Ease.OutBack);
                yield return Wait.Seconds(0.1f);
                Play("Quorvex/UI/button_common");
            }
            BlockLayer.Remove();
        }
        yield return Wait.Seconds(0.25f);
        ShowTopButton();
    }
}
