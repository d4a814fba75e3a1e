namespace Quorvex.Game.Scenes.Levels;

/// <summary>One beat of an ending's lead: a pause, the tool bar leaving, or a voice.</summary>
public readonly record struct EndBeat(float Pause, bool HideBar, string? Voice)
{
    public static EndBeat Wait(float seconds) => new(seconds, false, null);
    public static EndBeat HideToolBar => new(0f, true, null);
    public static EndBeat Say(string voice) => new(0f, false, voice);
}
