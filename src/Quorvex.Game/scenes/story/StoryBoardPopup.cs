/*
 * Shows a full picture card and plays its lines one after another, then closes itself. The public
 * openers turn their arguments into parallel arrays for Open, which fills the popup's fields and
 * starts ChangeText. OnStart reads the picture paths to ask for the textures, and OnStartPopup
 * puts the loaded ones in place. ChangeText steps through the lines, while Close, called by it or
 * from outside, ends both the routine and the voice.
 */
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;
using AssetType = Quorvex.Game.Framework.Pages.BasePageManager.AssetType;

namespace Quorvex.Game.Scenes.Story;

/// <summary>A picture with a caption and its voiced lines, each shown for its own time; it closes after the last.</summary>
public sealed class StoryBoardPopup : BasePopUp
{
    public const string TemplateName = "StoryBoardPopup";

    public RawImage? bg, txtInfo;
    public Text? txt;
    /// <summary>Below the project root.</summary>
    public string bgUrl = "";
    public string? txtInfoUrl;
    public string[] m_SoundList = [];
    public float[] m_DurationTimeList = [];
    public string? txtInfoStr;
    public string[] m_txtInfoStrList = [];
    public string? m_CurrentMusic;

    /// <summary>
    /// The words are a picture here, so a single empty caption is passed: ChangeText loops over the
    /// captions and needs one turn to play the sound and hold the popup for soundTime.
    /// </summary>
    public static StoryBoardPopup? ShowStoyBoard(string bgurl, string txtInfoUrl, string sounds, float soundTime) =>
        Open(bgurl, txtInfoUrl, null, [""], [sounds], [soundTime]);

    public static StoryBoardPopup? ShowStoyBoardWithText(string bgurl, string txtInfoStr, string sounds, float soundTime) =>
        Open(bgurl, null, txtInfoStr, [txtInfoStr], [sounds], [soundTime]);

    public static StoryBoardPopup? ShowStoyBoardWithText(string bgurl, string[] txtInfoStr)
    {
        // Fewer than three strings give no lines: the caption is then null and ChangeText goes
        // straight to Close.
        var (captions, sounds, durations) = StoryLines.Read(txtInfoStr);
        return Open(bgurl, null, captions.FirstOrDefault(), captions, sounds, durations);
    }

    static StoryBoardPopup? Open(string bgurl, string? picture, string? caption, string[] captions, string[] sounds, float[] durations)
    {
        if (Show<StoryBoardPopup>(TemplateName) is not { } popup) return null;
        (popup.bgUrl, popup.txtInfoUrl, popup.txtInfoStr) = (bgurl, picture, caption);
        (popup.m_txtInfoStrList, popup.m_SoundList, popup.m_DurationTimeList) = (captions, sounds, durations);
        popup.StartRoutine(popup.ChangeText());
        return popup;
    }

    protected override void OnStart()
    {
        Asset[] pictures = txtInfoUrl is null ? [new(bgUrl, AssetType.Texture2D)] : [new(bgUrl, AssetType.Texture2D), new(txtInfoUrl, AssetType.Texture2D)];
        // Added to what the list already holds, and before base.OnStart, so the base class starts
        // with the complete list.
        preLoadTextures = [.. preLoadTextures ?? [], .. pictures];
        base.OnStart();
    }

    protected override void OnStartPopup()
    {
        // The textures are keyed with the project root in front, while bgUrl is kept without it. A
        // picture that isn't found leaves the image as it was.
        if (bg is not null && loadedTexture2D.TryGetValue(ProjectCode.S_ProjectCode + "/" + bgUrl, out var picture)) bg.Texture = picture;
        if (txtInfoUrl is not null && txtInfo is not null && loadedTexture2D.TryGetValue(ProjectCode.S_ProjectCode + "/" + txtInfoUrl, out var words))
        {
            txtInfo.Texture = words;
            // The template gives this image no size, so it takes that of the loaded picture.
            txtInfo.SetNativeSize();
        }
        else txtInfo?.Node.SetActive(false);
        if (txtInfoStr is not null && txt is not null) txt.Value = txtInfoStr;
        else txt?.Node.SetActive(false);
        base.OnStartPopup();
    }

    /// <summary>
    /// All three arrays are read at the same index, so sounds and durations must be at least as
    /// long as the captions.
    /// </summary>
    public IEnumerator<IWait?> ChangeText()
    {
        var audio = AudioManager.Instance;
        for (var i = 0; i < m_txtInfoStrList.Length; i++)
        {
            txtInfoStr = m_txtInfoStrList[i];
            if (txt is not null) txt.Value = txtInfoStr;
            m_CurrentMusic = m_SoundList[i];
            audio.PlayMusic(m_CurrentMusic, 1f, false, false);
            yield return Wait.Seconds(m_DurationTimeList[i]);
            // The line's time rules, not the length of its sound: a longer voice is cut here
            // before the next one starts.
            audio.StopMusicByPath(m_SoundList[i]);
        }
        Close();
    }

    public override void Close()
    {
        // Ends ChangeText when the popup is closed early, so no further line is voiced.
        StopAllRoutines();
        base.Close();
        // Null when the popup closes before its first line has begun.
        if (m_CurrentMusic is not null) AudioManager.Instance.StopMusicByPath(m_CurrentMusic);
    }
}
