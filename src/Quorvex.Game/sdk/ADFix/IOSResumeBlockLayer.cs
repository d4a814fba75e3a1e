using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Sdk.ADFix;

/// <summary>
/// A cover over the whole screen for a return to the game: it comes at once (black) or fades in (white, with the
/// game's mark), and goes after a delay the same way. There is at most one.
/// </summary>
public sealed class IOSResumeBlockLayer : Component
{
    public const string TemplateName = "Quorvex/IOSResumeBlockLayer";
    public const float FadeSeconds = 0.5f;

    public static IOSResumeBlockLayer? m_instance;

    public Image? mask, image;

    static IOSResumeBlockLayer? Live => m_instance is { IsAlive: true } live ? live : null;

    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_instance, this)) m_instance = null;
    }

    public static void Show(bool isFade, Action? callback = null)
    {
        if (Live is null) World.Current?.Instantiate(TemplateName);
        if (Live is not { } layer) return;
        if (!isFade)
        {
            if (layer.mask is { } m) m.Color = Color.Black;
            callback?.Invoke();
            return;
        }
        FadeIn(layer.image, null);
        if (!FadeIn(layer.mask, callback)) callback?.Invoke();
    }

    public static void Remove(float delay, bool isFade, Action? callback = null)
    {
        if (Live is not { } layer) return;
        layer.StartRoutine(layer.Dispose(delay, isFade, callback));
        Log.Info("Remove IOSBlockLayer success");
    }

    public IEnumerator<IWait?> Dispose(float delay, bool isFade, Action? callback)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        if (isFade)
        {
            Fade(image, 0f, null);
            if (Fade(mask, 0f, () => Gone(callback))) yield break;
        }
        Gone(callback);
    }

    void Gone(Action? callback)
    {
        callback?.Invoke();
        if (IsAlive) World.Destroy(Node);
        if (ReferenceEquals(m_instance, this)) m_instance = null;
    }

    /// <summary>White at alpha 0, fading to 1; false when the picture is missing.</summary>
    static bool FadeIn(Image? picture, Action? done)
    {
        if (picture is null) return false;
        picture.KillTweens();
        picture.Color = Color.White with { A = 0f };
        return Fade(picture, 1f, done);
    }

    static bool Fade(Image? picture, float alpha, Action? done)
    {
        if (picture is null) return false;
        picture.KillTweens();
        var tween = picture.Tween().Fade(alpha, FadeSeconds);
        if (done is not null) tween.OnComplete(done);
        return true;
    }
}
