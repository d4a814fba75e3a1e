/*
 * On a click, plays the button sound, then tweens the scroll view's normalized position by half
 * its range along the axis that the direction names.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Widgets;

/// <summary>An arrow button that scrolls a scroll view by half a page.</summary>
public sealed class ScrollButtonController : Component
{
    public enum Direction { LeftBtn = 0, RightBtn = 1, TopBtn = 2, DownBtn = 3 }

    public ScrollView? scrollRect;
    public Direction direction;

    protected override void OnStart() => Node.Get<Button>()?.Clicked.Add(OnClickBtn);

    public void OnClickBtn()
    {
        AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/button_common");
        if (scrollRect is not { IsActiveAndEnabled: true } scroll) return;
        // A button already at its end falls through to step 0 and does nothing more. Vertical
        // position 0 counts as the top, so TopBtn subtracts: from 0.75 it heads for 0.25.
        var (horizontal, step) = direction switch
        {
            Direction.LeftBtn when scroll.HorizontalNormalizedPosition > 0 => (true, -0.5f),
            Direction.RightBtn when scroll.HorizontalNormalizedPosition < 1 => (true, 0.5f),
            Direction.TopBtn when scroll.VerticalNormalizedPosition > 0 => (false, -0.5f),
            Direction.DownBtn when scroll.VerticalNormalizedPosition < 1 => (false, 0.5f),
            _ => (false, 0f),
        };
        if (step == 0) return;
        // The start is read once, so the tween runs between two fixed values and writes back only
        // to the chosen axis.
        var from = horizontal ? scroll.HorizontalNormalizedPosition : scroll.VerticalNormalizedPosition;
        scroll.Tween().Value(from, from + step, 0.4f, v =>
        {
            if (horizontal) scroll.HorizontalNormalizedPosition = v;
            else scroll.VerticalNormalizedPosition = v;
        });
    }
}
