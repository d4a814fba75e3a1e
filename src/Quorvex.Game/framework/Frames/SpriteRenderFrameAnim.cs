using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Frames;

/// <summary>The plainest flip: a scene sprite through the frames the designer gave, always looping.</summary>
public sealed class SpriteRenderFrameAnim : FrameFlip
{
    public SpriteRenderer? MainSprite;
    public Sprite?[]? Frames;

    protected override Sprite?[]? FrameList => Frames;

    protected override void OnStart() => MainSprite ??= Node.Get<SpriteRenderer>();

    protected override void Show(Sprite? frame)
    {
        if (MainSprite is { IsAlive: true }) MainSprite.Sprite = frame;
    }
}
