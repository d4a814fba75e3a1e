using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Framework.Utilities;

namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>
/// The offer of more games: a tile whose icon changes every 5 s with a short cross-fade, the pictures handed over
/// by the publisher. A tap reports the icon on show. Off a phone there are no pictures, so it shows nothing and
/// takes no touch.
/// </summary>
public sealed partial class MoreGameButton : Component
{
    public const string ObjectName = "[MoreGameButton]";

    /// <summary>The built-in path of the local list of apps (JSON), read only in the designer's preview.</summary>
    public string? configFile = "Quorvex/MoreGame/apps.json";
    public AudioClip? clickSound;
    public readonly EventList OnMoreGameAppear = new(), OnMoreGameDisappear = new(), OnMoreGameButtonClicked = new();
    public readonly VornEventWithInt OnMoreGameButtonClickedWithIndex = new();
    public Image? m_bgImage, m_Image, m_childImage;
    public int m_iconIndex;
    public int m_showingIconIndex = -1;
    public List<string>? _icons;
    public Sprite? _currentIconSprite;
    public List<IconSprite> _iconSprites = null!;
    Routine? deviceIcons;

    static MoreGameManagerScript Java => PluginManager.Instance.moreGame;

    protected override void OnCreate()
    {
        Node.Name = ObjectName;
        _iconSprites = [];
    }

    protected override void OnStart()
    {
        Log.Info(">>>>>>Start");
        PluginManager.Instance.analyticsPlugin.SendEvent("moregame_show", [new KeyValuePair<string, string>("show", "yes")]);
        m_bgImage = Node.Find("BgImage")?.Get<Image>();
        if (m_bgImage is not null) m_bgImage.Color = new Color(1, 1, 1, 0);
        m_Image = Node.Find("FrontImage")?.Get<Image>();
        if (m_Image is not null)
        {
            m_Image.RaycastTarget = false;
            m_Image.Color = new Color(1, 1, 1, 0);
            m_Image.Node.SetActive(false);
        }
        Java.setGameObjectNameForMGM(Node.Name);
        if (Node.Find("IconButton") is { } icon)
        {
            icon.Get<Button>()?.Clicked.Add(OnTap);
            m_childImage = icon.Get<Image>();
            if (m_childImage is not null) m_childImage.RaycastTarget = false;
            icon.LocalScale = System.Numerics.Vector3.One;
            icon.LocalPosition = System.Numerics.Vector3.Zero;
            if (icon.Get<RectTransform>() is { } rect) rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
        Show();
    }

    protected override void OnEnable()
    {
        Log.Info("===MoreGameButton: OnEnable===");
        if (m_bgImage is not null || m_Image is not null) Show();
    }

    protected override void OnDisable()
    {
        Log.Info("===MoreGameButton: OnDisable===");
        StopIcons();
        localIcons?.Stop();
        m_iconIndex = 0;
        m_showingIconIndex = -1;
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        m_AppClass = null;
    }

    /// <summary>Starts the offer again from no icon on show: the button picture, then the icons in turn.</summary>
    public void Show()
    {
        Log.Info(">>>>>>Show More Games");
        UpdateButtonTexture();
        if (inEditor)
        {
            LoadFromLocal();
            return;
        }
        StopIcons();
        m_iconIndex = 0;
        m_showingIconIndex = -1;
        _icons = Java.getIconsPath();
        deviceIcons = StartRoutine(ChangeIcons());
    }

    void StopIcons()
    {
        deviceIcons?.Stop();
        deviceIcons = null;
    }

    /// <summary>A tap reports the icon on show (the first, before any): to a bound listener instead, when there is one.</summary>
    void OnTap()
    {
        if (inEditor)
        {
            Log.Info(">>>>>>>>>>>>>>Clicked More Game Button, index:" + Math.Max(m_iconIndex - 1, 0));
            if (clickSound is not null) AudioManager.Instance.PlaySoundEffect(clickSound);
            return;
        }
        var index = Math.Max(m_showingIconIndex, 0);
        Log.Info(">>>>>>>>>>>>>>Clicked More Game Button, index2:" + index);
        if (OnMoreGameButtonClickedWithIndex.IsBound)
        {
            OnMoreGameButtonClickedWithIndex.Invoke(index);
            return;
        }
        OnMoreGameButtonClicked.Invoke();
        Java.clickedMoreGameButton(index);
        if (clickSound is not null) AudioManager.Instance.PlaySoundEffect(clickSound);
    }

    public void OnMoreGameDownloadImagesFinished(string message)
    {
        Log.Info(">>>>>>OnMoreGameDownloadImagesFinished");
        Show();
    }

    public void OnMoreGameDidAppear(string message)
    {
        Log.Info(">>>>>>OnMoreGameDidAppear");
        OnMoreGameAppear.Invoke();
    }

    public void OnMoreGameDidDisappear(string message)
    {
        Log.Info(">>>>>>OnMoreGameDidDisappear");
        OnMoreGameDisappear.Invoke();
    }

    /// <summary>A button from its template under <paramref name="parent"/>, at its centre and scale one.</summary>
    public static MoreGameButton? ShowMoreGameBtn(Node? parent = null)
    {
        var node = World.Current?.Instantiate(ObjectName, parent);
        if (node is null) return null;
        node.LocalPosition = System.Numerics.Vector3.Zero;
        node.LocalScale = System.Numerics.Vector3.One;
        return node.Get<MoreGameButton>();
    }

    public static bool IsValidString(string? value) => !string.IsNullOrEmpty(value);
}
