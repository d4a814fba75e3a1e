namespace Quorvex.Game.Scenes.Levels;

/// <summary>The step a closing item bar sets for one panel (0: none); <paramref name="OnlyOnce"/> stays quiet once set.</summary>
public readonly record struct PanelStep(int Step, bool OnlyOnce = false);
