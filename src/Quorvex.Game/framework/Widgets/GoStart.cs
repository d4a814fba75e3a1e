/*
 * Runs the countdown as a routine: ShowGo locks the cover's button and starts ChangeSprite, which
 * shows the cover, plays the sound and pops the sprites one by one. Only then does it unlock the
 * button and raise AnimationEnd, so a tap cannot hide the node early.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Widgets;

/// <summary>The pillow fight's countdown: each picture pops in turn, then a tap on the cover hides it.</summary>
public sealed class GoStart : Component
{
    public event Action? AnimationEnd;
    public Sprite?[] sprites = [];
    public Image? image;
    public Node? mask;

    public void ShowGo()
    {
        if (mask?.Get<Button>() is { } button)
        {
            button.Clicked.Add(() => Node.SetActive(false));
            button.Enabled = false;
        }
        StartRoutine(ChangeSprite());
    }

    public IEnumerator<IWait?> ChangeSprite()
    {
        mask?.SetActive(true);
        if (image is not null) image.Color = Color.White;
        AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/ShortCountdown");
        foreach (var sprite in sprites)
        {
            if (image is not null)
            {
                image.Sprite = sprite;
                image.SetNativeSize();
                Node.LocalScale = Vector3.One;
                var pop = image.Node.Sequence();
                // Growing and shrinking take 0.3 s each, 0.6 s together, so the 0.7 s wait leaves
                // 0.1 s at rest before the next picture; three sprites last about 2.1 s.
                pop.Append(image.Node.Tween().Scale(new Vector3(1.4f, 1.4f, 1), 0.3f));
                pop.Append(image.Node.Tween().Scale(Vector3.One, 0.3f));
            }
            // The wait runs even without an image, keeping the timing; an empty sprite list ends
            // at once.
            yield return Wait.Seconds(0.7f);
        }
        if (mask?.Get<Button>() is { } button) button.Enabled = true;
        AnimationEnd?.Invoke();
    }
}
