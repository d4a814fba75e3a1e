namespace Quorvex.Game.Scenes.Levels;

/// <summary>
/// The item bar's panels and the step each one sets when the bar closes on it. A level whose panels are all one
/// (<see cref="SinglePanel"/>) takes panel 0 whatever type it is asked for.
/// </summary>
public sealed record ItemBarRule(PanelStep[] Panels, float PanelStartX = -11f, bool SinglePanel = false, int[]? CompletionSteps = null)
{
    /// <summary>The steps whose flags finish the level (all five unless said otherwise).</summary>
    public int[] Required => CompletionSteps ?? [1, 2, 3, 4, 5];
}
