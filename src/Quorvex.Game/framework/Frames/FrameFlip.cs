using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Frames;

/// <summary>
/// Flips a picture through a list of frames, one every <see cref="FrameTime"/> seconds: a frame changes on the
/// first game frame whose gathered time is above the frame time, and the time beyond it is dropped. The three
/// frame animations differ only in what shows the frames and in the hooks below.
/// </summary>
public abstract class FrameFlip : Component
{
    public float FrameTime = 0.5f;
    public bool CanPlay;
    public int CurrentFrameIndex;
    public float PastTime;
    /// <summary>Kept for the designer; the animation does not read it.</summary>
    public int index;

    bool loggedNoFrames;

    protected abstract Sprite?[]? FrameList { get; }

    /// <summary>Frames still loading: the animation holds still, frame and time as they are.</summary>
    protected virtual bool WaitingForFrames => false;

    /// <summary>After the last frame comes frame 0; otherwise a run ends on the last frame.</summary>
    protected virtual bool Loops => true;

    /// <summary>Shows the current frame again in every frame it runs, not only when it changes.</summary>
    protected virtual bool ShowsEveryFrame => true;

    protected abstract void Show(Sprite? frame);

    protected virtual void FrameChanged()
    {
    }

    protected virtual void RunEnded()
    {
    }

    protected override void OnUpdate()
    {
        if (WaitingForFrames) return;
        if (!CanPlay)
        {
            CurrentFrameIndex = 0;
            PastTime = 0;
            return;
        }
        if (FrameList is not { Length: > 0 } frames)
        {
            if (!loggedNoFrames) Log.Warning($"Frame animation {Node.Path} has no frames to play.");
            loggedNoFrames = true;
            return;
        }
        CurrentFrameIndex = Math.Clamp(CurrentFrameIndex, 0, frames.Length - 1);
        PastTime += Clock.DeltaTime;
        if (PastTime > FrameTime)
        {
            if (CurrentFrameIndex < frames.Length - 1) CurrentFrameIndex++;
            else if (Loops) CurrentFrameIndex = 0;
            else
            {
                CanPlay = false;
                PastTime = 0;
                RunEnded();
                return;
            }
            if (!ShowsEveryFrame) Show(frames[CurrentFrameIndex]);
            FrameChanged();
            PastTime = 0;
        }
        if (ShowsEveryFrame) Show(frames[CurrentFrameIndex]);
    }
}
