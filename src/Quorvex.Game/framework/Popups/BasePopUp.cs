using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Popups;

/// <summary>
/// Every popup's life: the mask dims the scene, the popup preloads its own pictures, the box enters behind an
/// input block, and on <see cref="Close"/> it leaves the same way and frees its pictures.
/// </summary>
public abstract partial class BasePopUp : Component
{
    public enum AnimType { TopToCenter = 0, Scale = 1, Non = 2 }

    public Graphic? mask;
    public RectTransform? container;
    public AnimType animType = AnimType.Scale;
    public Graphic?[]? animDisables;
    public BaseView? checkViewLoaded;
    public BasePageManager.Asset[]? preLoadTextures;
    public readonly EventList onStartEvent = new(), onShowEvent = new(), onCloseEvent = new();

    public Node? scaleCenter;
    public GamePageManager? m_PageManager;

    readonly PictureTables tables = new();
    public Dictionary<string, Sprite> loadedSprite => tables.sprites;
    public Dictionary<string, Texture> loadedTexture2D => tables.textures;

    protected int m_loadIndex, m_loadTotal;
    protected Vector3 m_ContainerPos;
    bool closing;

    /// <summary>Opens the named popup under the scene's canvas; it opens by itself from its first frame.</summary>
    public static T? Show<T>(string name, Node? scaleCenter = null, GamePageManager? pageManager = null) where T : Component
    {
        var world = World.Current ?? throw new InvalidOperationException("A popup needs a running world.");
        var node = PopupPlacing.Place(world, name, world.FindWithTag("Canvas"));
        if (node?.Get<BasePopUp>() is { } popup)
        {
            popup.m_PageManager = pageManager;
            popup.scaleCenter = scaleCenter;
        }
        return node?.Get<T>();
    }

    protected override void OnStart() => StartRoutine(Open());

    protected virtual IEnumerator<IWait?> Open()
    {
        if (container is not null) m_ContainerPos = container.Node.Position;
        SetRaycasts(false);
        var opaqueMask = mask is { Color.A: 1f };
        if (mask is not null && !opaqueMask) mask.Color = new Color(0, 0, 0, 0);
        if (container is not null)
        {
            if (animType == AnimType.Scale) container.Node.LocalScale = Vector3.Zero;
            else if (animType == AnimType.TopToCenter) container.AnchoredY = 1200;
        }
        if (mask is not null && !opaqueMask) yield return mask.Tween().Fade(0.5f, 0.4f);
        if (animType == AnimType.Scale) yield return Wait.Seconds(0.4f);
        else if (animType == AnimType.TopToCenter) yield return Wait.Seconds(0.1f);
        // A view whose preload nothing starts would keep the popup shut: it is started here if need be.
        if (checkViewLoaded is { IsAlive: true } view)
        {
            view.EnsurePreloadStarted();
            while (!view.isPreloaded) yield return Wait.EndOfFrame;
        }
        StartPreLoad();
    }

    void SetRaycasts(bool on)
    {
        foreach (var graphic in animDisables ?? [])
            if (graphic is not null) graphic.RaycastTarget = on;
    }

    /// <summary>Set-up before the box enters: an input block, then <see cref="onStartEvent"/>.</summary>
    protected virtual void OnStartPopup()
    {
        BlockLayer.Show(BlockLayer.DefaultTemplate);
        onStartEvent.Invoke();
    }

    /// <summary>The box has entered: <see cref="onShowEvent"/>, and the newest input block goes.</summary>
    protected virtual void OnShow()
    {
        onShowEvent.Invoke();
        BlockLayer.Remove(0);
    }

    public virtual void Close()
    {
        if (closing) return;
        closing = true;
        StartRoutine(CloseRoutine());
    }

    protected virtual void OnClose() => onCloseEvent.Invoke();

    protected override void OnDestroy() => tables.Release();

    /// <summary>A sparkle burst and its chime on the node that changed.</summary>
    public void PlayParticle(Node trans, float scale = 0.5f) => Effects.Sparkle.Play(trans, scale);

    static void Play(string sound) => AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + sound, 1f, 0f, true);
}
