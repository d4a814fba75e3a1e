/*
 * Runs the tile from a JSON list of built-in textures when inEditor is set and Show hands over to
 * LoadFromLocal. That method reads configFile into m_AppClass, sets the button picture and starts
 * UpdateAppLocalIcons, which walks the apps in list order where ChangeIcons picks at random. The
 * position is kept in m_iconIndex, which OnTap reads and OnDisable resets.
 */
using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>The tile on its own list of apps, for trying it out away from the publisher (the designer's preview).</summary>
public sealed partial class MoreGameButton
{
    /// <summary>Runs on <see cref="configFile"/> instead of the publisher's answers.</summary>
    public bool inEditor;
    public AppClass? m_AppClass;
    Routine? localIcons;

    public void LoadFromLocal()
    {
        Log.Info(">>>>>>LoadFromLocal----0");
        if (configFile is null) return;
        Log.Info(">>>>>>LoadFromLocal----1");
        var text = Builtin.Of(World).Text(configFile);
        if (string.IsNullOrEmpty(text)) return;
        m_AppClass = SdkJson.Read<AppClass>(text);
        if (m_AppClass is null) return;
        Log.Info(">>>>>>LoadFromLocal----2");
        // A missing button picture is no reason to stop: the icons below still start.
        if (IsValidString(m_AppClass.btn_img) && Builtin.Of(World).Texture(m_AppClass.btn_img) is { } texture && m_Image is not null)
        {
            Log.Info(">>>>>>LoadFromLocal----3");
            m_Image.Sprite = Sprite.Whole(texture, new Vector2(0.285f, 0.285f));
            m_Image.Node.SetActive(true);
            m_Image.Color = Color.White;
        }
        // Show can run again while a rotation is going; without this stop, two routines would
        // advance m_iconIndex and fade the same image.
        localIcons?.Stop();
        m_iconIndex = 0;
        m_showingIconIndex = -1;
        localIcons = StartRoutine(UpdateAppLocalIcons());
    }

    public IEnumerator<IWait?> UpdateAppLocalIcons()
    {
        Log.Info(">>>>>>UpdateAppLocalIcons----1");
        if (m_AppClass?.apps is not { Count: > 0 } apps || m_childImage is not { } image) yield break;
        // Wraps after the last app: with 3 apps the index reaches 3 at the end of a round and goes
        // back to 0 here.
        if (m_iconIndex >= apps.Count) m_iconIndex = 0;
        Log.Info(">>>>>>icons.Count2: " + apps.Count + " m_iconIndex: " + m_iconIndex);
        var path = apps[m_iconIndex].icon;
        var several = apps.Count >= 2;
        if (image.Sprite is not null && several)
        {
            image.Tween().Fade(0f, FadeSeconds);
            yield return Wait.Seconds(FadeSeconds);
        }
        // An app whose icon has no built-in texture still uses up its turn: the index advances and
        // the hold passes without a new picture.
        if (Builtin.Of(World).Texture(path) is { } texture)
        {
            yield return Wait.Seconds(0.1f);
            Log.Info(">>>>>>UpdateAppLocalIcons----2");
            image.Sprite = Sprite.Whole(texture, new Vector2(1f, 1f));
            image.Color = several ? new Color(1, 1, 1, 0) : Color.White;
            if (several) image.Tween().Fade(1f, FadeSeconds);
            image.RaycastTarget = true;
        }
        // Advanced before the hold, so while app 0 is on show the index is already 1; OnTap
        // subtracts one for that reason.
        m_iconIndex++;
        Log.Info(">>>>>>UpdateAppLocalIcons----3");
        yield return Wait.Seconds(ShowSeconds);
        if (several) yield return StartRoutine(UpdateAppLocalIcons());
    }
}
