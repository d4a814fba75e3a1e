using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Utilities;

namespace Quorvex.Game.Framework.Loading;

/// <summary>
/// The only way the game changes scenes. It covers the screen, survives the change, loads the intermediate scene
/// and then the target, and stays until the new page has preloaded and set up and asks it to go.
/// </summary>
public sealed partial class Loading : Component
{
    public const string TemplateName = "Loading";

    /// <summary>How long a phone's launch waits for the SDK's network-ready answer before it goes on without it.</summary>
    public const float NetworkWaitSeconds = 5f;

    /// <summary>The launch keeps its studio mark up this long, counted from the network-ready answer.</summary>
    public const float LaunchSeconds = 8f;

    public Canvas? canvas;
    public Image? block;
    public Node? content;
    public Image? m_Bg;
    public Image? m_Mask;
    public Node? m_StudioAnim;
    public ClipPlayer? m_LoadingAnim;
    public Image? bag_bg;
    public Node? bag_group;
    public AudioClip? backGroundMusic;
    public float tweenTime = 0.5f;

    public string nextScene = "";
    public float delay;
    public bool m_ShowAd;
    public bool isLaunchLoading;
    public float nextDelay;

    SceneLoad? m_ao;
    Image? m_canvasBlock;
    float m_LoadTime;
    bool m_NetworkIsOk;
    bool m_InterstitialAdsIsShow;
    double networkAskedAt = -1;
    bool removing;

    public event Action<Loading>? OnLoadStart, OnLoading, OnLoadEnd, OnRemoved;

    /// <summary>The live loading screen, or null.</summary>
    public static Loading? current;

    public bool NetworkIsOk => m_NetworkIsOk;
    public float LoadTime => m_LoadTime;

    /// <summary>Asks for the next scene; while a loading is under way it is answered and nothing changes.</summary>
    public static Loading Create(string nextScene, bool showAD = true, float delay = 0f)
    {
        if (current is { IsAlive: true } live) return live;
        var world = World.Current ?? throw new InvalidOperationException("A loading needs a running world.");
        var node = world.Instantiate(TemplateName) ?? throw new InvalidOperationException("The loading template is missing.");
        var loading = node.Get<Loading>()!;
        loading.nextScene = nextScene;
        loading.delay = delay;
        loading.m_ShowAd = showAD;
        return loading;
    }

    protected override void OnCreate()
    {
        World.Scenes.KeepAcrossScenes(Node);
        var p = Node.LocalPosition;
        Node.LocalPosition = new Vector3(p.X, p.Y, CameraDepth(-100f));
        current = this;
        InputUtil.isOnUI = true;
        RequestPictures();
    }

    protected override void OnStart() => StartRoutine(FirstFrame());

    protected override void OnUpdate()
    {
        if (m_NetworkIsOk) m_LoadTime += Clock.DeltaTime;
        else if (networkAskedAt >= 0 && Clock.RealTime - networkAskedAt >= NetworkWaitSeconds - 1e-6)
        {
            Log.Info($"Loading: no network-ready answer after {NetworkWaitSeconds:0} s; the launch goes on without it.");
            m_NetworkIsOk = true;
        }
    }

    protected override void OnDestroy()
    {
        StopListening();
        if (current == this) current = null;
    }

    /// <summary>Starts the removal; the page does this when its set-up is done.</summary>
    public void Remove()
    {
        if (removing) return;
        removing = true;
        StartRoutine(RemoveAnim());
    }

    /// <summary>A depth relative to the main camera's near plane, where the screen sits in front of everything.</summary>
    float CameraDepth(float offset)
    {
        var camera = Camera.Main(World);
        return camera is null ? offset : camera.Node.Position.Z + camera.NearClipPlane + offset;
    }
}
