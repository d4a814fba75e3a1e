using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Resources;

namespace Quorvex.Game.Framework.Dialogs;

public sealed partial class DialogManager
{
    /// <summary>Head pictures this player loaded, the only ones it may free when it shows another.</summary>
    readonly HashSet<Texture> loadedHeads = [];

    void FillContent(RectTransform? part, DialogData line)
    {
        if (part?.Node.GetInChildren<Text>(includeInactive: true) is not { } text) return;
        if (m_ContentFont is not null) text.FontPath = m_ContentFont;
        // A line without its own element has size 0: the bubble's own size then stands.
        if (line.m_ContentFontSize > 0) text.FontSize = line.m_ContentFontSize;
        text.Value = line.m_Content;
    }

    void FillName(RectTransform part, DialogData line)
    {
        if (part.Node.GetInChildren<Text>(includeInactive: true) is not { } text) return;
        if (m_NameFont is not null) text.FontPath = m_NameFont;
        if (line.m_NameFontSize > 0) text.FontSize = line.m_NameFontSize;
        text.Value = line.m_Name;
    }

    void ShowHeadIcon(RectTransform? icon, string path)
    {
        if (icon is null) return;
        if (path.Length == 0)
        {
            icon.Node.SetActive(false);
            return;
        }
        StartRoutine(LoadSpriteAndReplace(path, icon.Node.Get<Image>(), _ =>
        {
            if (!icon.IsAlive) return;
            if (icon == m_RightHeadIcon) icon.Node.KillTweens();
            icon.Node.SetActive(true);
            icon.Node.LocalScale = System.Numerics.Vector3.Zero;
            icon.Node.Tween().Scale(1f, 0.5f).Ease(Ease.OutBack).Delay(0.3f);
        }));
    }

    /// <summary>
    /// Asks for the picture and ends with the frame; when the picture comes, the image shows it at its own size
    /// (freeing the head it showed before) and <paramref name="callBack"/> hears of it. It never hears when the
    /// picture cannot be loaded.
    /// </summary>
    IEnumerator<IWait?> LoadSpriteAndReplace(string url, Image? image, Action<Texture?> callBack)
    {
        ResManager.Instance.LoadTexture2DFromStreamingAsset(url, texture =>
        {
            if (image is not { IsAlive: true })
            {
                callBack(null);
                return;
            }
            if (image.Sprite?.Texture is { } old && loadedHeads.Remove(old)) old.Dispose();
            texture.Wrap = WrapMode.Clamp;
            texture.Name = url;
            loadedHeads.Add(texture);
            image.Sprite = Sprite.Whole(texture);
            image.SetNativeSize();
            callBack(texture);
        }, readOnly: true, useSearchPath: true);
        yield return Wait.EndOfFrame;
    }

    protected override void OnDestroy()
    {
        foreach (var head in loadedHeads) head.Dispose();
        loadedHeads.Clear();
        if (s_Instance == this) s_Instance = null;
    }
}
