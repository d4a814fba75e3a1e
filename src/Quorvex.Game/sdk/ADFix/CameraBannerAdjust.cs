using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Sdk.Ads;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Sdk.ADFix;

/// <summary>
/// Squeezes its camera's picture into the part of the screen above the banner, easing in as the banner comes
/// and out as it goes, and covers the strip below with a black bar that swallows touches. Idle off a phone
/// unless <see cref="debug"/> is set.
/// </summary>
public sealed class CameraBannerAdjust : Component
{
    public const string BottomCanvasName = "__BottomCanvas__";
    public const int BottomSortingOrder = 9999;

    /// <summary>Pixels a notch takes from the picture besides the banner.</summary>
    public const float NotchPixels = 34f;

    public bool debug;
    public Camera? m_Camera;
    public float m_HeightScale = 1f, m_CurrHeightScale = 1f, m_OffsetY;

    public static RectTransform? _Bottom;
    public static readonly List<CameraBannerAdjust> _instances = [];

    public Camera? cam => m_Camera;

    protected override void OnStart()
    {
        if (!debug && !SdkPlatform.IsPhone) return;
        m_Camera = Node.Get<Camera>();
        if (m_Camera is not null) _instances.Add(this);
    }

    protected override void OnUpdate()
    {
        if (m_Camera is not { IsAlive: true }) return;
        UpdateHeightScaleByAdHeight();
        if (m_CurrHeightScale != m_HeightScale)
            m_CurrHeightScale = Lerp(m_CurrHeightScale, m_HeightScale, Math.Min(1f, World.Clock.DeltaTime * 3f));
        else if (m_CurrHeightScale == 1f) return;
        // Every frame while squeezed, so a camera that zooms or pans keeps the squeeze on its own projection.
        UpdateCameraMatrix();
    }

    /// <summary>An ease that lands: within a ten-thousandth the share is the target.</summary>
    static float Lerp(float from, float to, float t)
    {
        var next = from + (to - from) * t;
        return MathF.Abs(next - to) < 1e-4f ? to : next;
    }

    public void UpdateHeightScaleByAdHeight()
    {
        var plugin = PluginManager.Instance;
        if (!plugin.CheckAdIsShowed(AdType.AdTypeBannerAds))
        {
            m_HeightScale = 1f;
            return;
        }
        if (m_HeightScale != 1f) return;
        var pixels = plugin.adsPlugin.GetBannerSize().Height;
        if (plugin.internalSDk.hasNotch()) pixels += NotchPixels;
        m_HeightScale = 1f - pixels / World.Screen.Height;
    }

    public void UpdateCameraMatrix()
    {
        if (m_Camera is not { IsAlive: true } camera) return;
        camera.ResetProjectionMatrix();
        var matrix = camera.ProjectionMatrix;
        m_OffsetY = 1f - m_CurrHeightScale;
        // The vertical scale and the vertical offset: the picture keeps its top edge and gives up the strip below.
        matrix.M22 *= m_CurrHeightScale;
        matrix.M42 += 1f - m_CurrHeightScale;
        camera.ProjectionMatrix = matrix;
        if (_Bottom is not { IsAlive: true }) CreateBottomCanvas();
        // The bar's canvas is a stage tall; the share of it below the picture is the banner's strip.
        _Bottom!.SizeDelta = new Vector2(0f, m_OffsetY * Screen.StageHeight);
    }

    public void CreateBottomCanvas()
    {
        var root = Canvas(BottomCanvasName, BottomSortingOrder, tag: "");
        var bar = Fill("__Img__", Color.Black);
        root.AddChild(bar);
        World.Scenes.Active.Add(root);
        var rect = bar.Get<RectTransform>()!;
        rect.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = Vector2.Zero;
        _Bottom = rect;
    }

    public static void Enable()
    {
        if (_Bottom is { IsAlive: true }) _Bottom.Node.SetActive(true);
        foreach (var adjust in Live())
        {
            adjust.Enabled = true;
            adjust.UpdateCameraMatrix();
        }
    }

    public static void Disable()
    {
        foreach (var adjust in Live())
        {
            adjust.Enabled = false;
            adjust.m_Camera!.ResetProjectionMatrix();
        }
        if (_Bottom is { IsAlive: true }) _Bottom.Node.SetActive(false);
    }

    static List<CameraBannerAdjust> Live() => _instances.Where(a => a.IsAlive && a.m_Camera is { IsAlive: true }).ToList();

    protected override void OnDestroy() => _instances.RemoveAll(a => a == this || !a.IsAlive);
}
