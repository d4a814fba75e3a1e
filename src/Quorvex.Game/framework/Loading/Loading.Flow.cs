/*
 * Carries the loading screen from its first frame to the arrival of the next scene. FirstFrame
 * sets up the cover, waits out the delay and any fade, then starts LoadNextScene, which goes
 * through the intermediate scene to the target. Neither routine takes the screen down: it stays
 * after OnLoadEnd until Remove is called. Once m_NetworkIsOk is set, here or by the timeout in
 * OnUpdate, m_LoadTime starts to count, and the removal reads both.
 */
using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Messaging;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Sdk;

namespace Quorvex.Game.Framework.Loading;

public sealed partial class Loading
{
    public const string IntermediateScene = ProjectCode.S_ProjectCode + "_LoadingPage";

    IEnumerator<IWait?> FirstFrame()
    {
        FaceCamera();
        if (block is not null) block.Color = new Color(0, 0, 0, 0);
        m_LoadTime = 0;
        AddCanvasBlock();
        if (isLaunchLoading)
        {
            if (m_Bg is not null) m_Bg.Color = Color.Black;
            m_StudioAnim?.SetActive(true);
            // A time of zero or more arms the timeout in OnUpdate, which sets the flag if the
            // callback has not come within NetworkWaitSeconds.
            networkAskedAt = Clock.RealTime;
            PluginManager.Instance.AddNetworkCheckCallBack(_ => m_NetworkIsOk = true);
        }
        else
        {
            // No check is asked for here and networkAskedAt stays at -1, so no timeout would set
            // the flag either and RemoveAnim would wait for ever without this line.
            m_NetworkIsOk = true;
            StartRoutine(LoadTexture(ProjectCode.S_ProjectCode + "/HomePage/bg.jpg", ShowHomePicture));
        }
        yield return Wait.Seconds(delay);
        if (!isLaunchLoading && m_Mask is not null)
        {
            m_Bg?.Tween().Fade(1f, 0.8f);
            m_Mask.Tween().Fade(1f, 0.8f);
            yield return Wait.Seconds(0.8f);
        }
        else
        {
            m_Mask?.Tween().Fade(0f, 0.2f);
            if (backGroundMusic is not null) AudioManager.Instance.PlayBgMusic(backGroundMusic, true);
        }
        OnLoadStart?.Invoke(this);
        if (nextScene.Length > 0) StartRoutine(LoadNextScene());
    }

    public IEnumerator<IWait?> LoadNextScene()
    {
        Messenger.Cleanup();
        m_ao = World.Scenes.LoadAsync(IntermediateScene);
        while (!m_ao.IsDone) yield return null;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (!isLaunchLoading && m_StudioAnim is not null)
        {
            bag_bg?.Node.SetActive(true);
            if (m_LoadingAnim is { } anim)
            {
                anim.Node.SetActive(true);
                anim.SetAnimation(0, "appear", false).OnComplete(() =>
                {
                    bag_group?.SetActive(true);
                    anim.SetAnimation(0, "loading", true);
                });
            }
            LoadedTextures.Of(World).UnloadUnused();
            // The 0.7 s "appear" clip runs inside this wait, which leaves about 2.3 s for the
            // bags, nearly two rounds of the 1.2 s "loading" loop.
            yield return Wait.Seconds(3f);
        }
        if (nextDelay > 0) yield return Wait.Seconds(nextDelay);
        OnLoading?.Invoke(this);
        m_ao = World.Scenes.LoadAsync(nextScene);
        while (!m_ao.IsDone && m_ao.BuildIndex >= 0) yield return null;
        if (nextScene.Length > 0) PluginManager.Instance.analyticsPlugin.SetUserProperty("level", nextScene.ToLowerInvariant());
        if (isLaunchLoading && m_Bg is not null) m_Bg.Color = Color.Black;
        FaceCamera();
        // The first block went under the old scene's canvas; the new canvas needs its own, and
        // m_canvasBlock now points to the one RemoveAnim destroys.
        AddCanvasBlock();
        yield return Wait.EndOfFrame;
        m_ao = null;
        OnLoadEnd?.Invoke(this);
    }

    /// <summary>The screen sits just inside the camera's near plane, in front of everything the scene draws.</summary>
    void FaceCamera() => Node.LocalPosition = new Vector3(0, 0, CameraDepth(1f));

    /// <summary>A clear image under the scene's canvas that stops touches on the scene's own interface.</summary>
    void AddCanvasBlock()
    {
        if (World.FindWithTag("Canvas") is not { } sceneCanvas) return;
        var node = new Node("___block");
        var image = node.Add<Image>();
        image.Color = new Color(0, 0, 0, 0);
        image.RectTransform.SizeDelta = new Vector2(2048, 2048);
        sceneCanvas.AddChild(node);
        node.LocalScale = Vector3.One;
        image.RectTransform.AnchoredPosition = Vector2.Zero;
        node.LocalPosition = Vector3.Zero;
        m_canvasBlock = image;
    }
}
