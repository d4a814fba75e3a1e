using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Frames;

/// <summary>
/// A flip whose frames are given or, with <see cref="m_UseLoadFrame"/>, loaded from the streaming folder at its
/// first frame: it waits until every path has answered, each frame in the slot of its path.
/// </summary>
public abstract class LoadedFrameFlip : FrameFlip
{
    public bool m_UseLoadFrame;
    public string[]? m_FramesPath;
    public Sprite?[]? m_Frames;
    public bool m_IsLoad;

    protected override Sprite?[]? FrameList => m_Frames;
    protected override bool WaitingForFrames => m_UseLoadFrame && !m_IsLoad;

    /// <summary>Finds the picture it flips when none was given.</summary>
    protected abstract void FindTarget();

    protected override void OnStart()
    {
        FindTarget();
        if (!m_UseLoadFrame) return;
        m_IsLoad = false;
        StartRoutine(LoadSprite());
    }

    public IEnumerator<IWait?> LoadSprite()
    {
        m_Frames = FrameLoader.Start(m_FramesPath, frames =>
        {
            if (frames == m_Frames) m_IsLoad = true;
        });
        if (m_Frames.Length == 0) m_IsLoad = true;
        return FrameLoader.EndOfFrame();
    }
}
