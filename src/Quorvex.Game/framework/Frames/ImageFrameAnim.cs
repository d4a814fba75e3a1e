using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Frames;

/// <summary>An interface picture flipping through its frames at their own size, always looping.</summary>
public sealed class ImageFrameAnim : LoadedFrameFlip
{
    public Image? MainSprite;


    protected override void FindTarget() => MainSprite ??= Node.Get<Image>();

    protected override void Show(Sprite? frame)
    {
        if (MainSprite is not { IsAlive: true } image) return;
        image.Sprite = frame;
        image.SetNativeSize();
    }
}
