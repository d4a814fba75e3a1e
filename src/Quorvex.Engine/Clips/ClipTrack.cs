namespace Quorvex.Engine.Clips;

/// <summary>One layer of a player: the clip it plays, how far in, and who waits for its end.</summary>
internal sealed class ClipTrack
{
    public Clip? Clip;
    public object?[] Targets = [];
    public int[] LastKeys = [];
    public double Time;
    /// <summary>Set at the start of every pass, so events at time 0 are sent.</summary>
    public bool Fresh;
    public bool Loop;
    public bool Finished;
    /// <summary>Bumped by every play, so a handle of an earlier play no longer acts on this track.</summary>
    public int Serial;
    public int Passes;
    public Action? OnComplete;

    public bool IsPlaying => Clip is not null && !Finished;

    /// <summary>Room for a clip that keys this many parts.</summary>
    public void Reserve(int parts)
    {
        if (LastKeys.Length < parts) LastKeys = new int[parts];
    }

    public void Start(Clip clip, object?[] targets, bool loop)
    {
        Serial++;
        Clip = clip;
        Targets = targets;
        Reserve(targets.Length);
        Array.Fill(LastKeys, -1);
        Time = 0;
        Fresh = true;
        Loop = loop;
        Finished = false;
        Passes = 0;
        OnComplete = null;
    }

    public void Clear()
    {
        Serial++;
        Clip = null;
        Targets = [];
        Finished = false;
        OnComplete = null;
    }
}
