using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>The studio's bars: four tools (three cloths and a badge), each opening its panel of items.</summary>
public sealed class BagDesignUIController : LevelUIController
{
    /// <summary>A child who waits with a bag to design is shown the next tool.</summary>
    protected override bool HintsIdleTools => true;

    /// <summary>The map button, shrunk away when the tool bar first comes in.</summary>
    public RectTransform? mapBtn;

    /// <summary>The tool bar's intro for a new bag; the map button leaves as the bar's block goes up.</summary>
    public void StartToolBar()
    {
        StartShowUI();
        mapBtn?.Node.Tween().Scale(0f, 1f).Delay(page?.Data.Intro.FirstWait ?? 3f);
    }

    /// <summary>Every panel's picks are cleared for the next bag.</summary>
    public void ClearSelectState()
    {
        foreach (var panel in m_SecondDecoIcons) CancleSelect(panel);
    }

    /// <summary>The panel's toggles all go off; afterwards one of them always stays on once picked.</summary>
    public static void CancleSelect(RectTransform panel)
    {
        if (panel.Node.GetInChildren<ToggleGroup>(includeInactive: true) is { } group) NothingPickedYet.Clear(group);
    }
}
