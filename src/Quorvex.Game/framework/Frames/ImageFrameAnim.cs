using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Frames;

/// <summary>An interface picture flipping through its frames at their own size, always looping.</summary>
public sealed class ImageFrameAnim : FrameFlip
{
    public Image? MainSprite;
    public bool m_UseLoadFrame;
    public string[]? m_FramesPath;
    public Sprite?[]? m_Frames;
    public bool m_IsLoad;

    protected override Sprite?[]? FrameList => m_Frames;
    protected override bool WaitingForFrames => m_UseLoadFrame && !m_IsLoad;

    protected override void OnStart()
    {
        MainSprite ??= Node.Get<Image>();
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

    protected override void Show(Sprite? frame)
    {
        if (MainSprite is not { IsAlive: true } image) return;
        image.Sprite = frame;
        image.SetNativeSize();
    }
}
