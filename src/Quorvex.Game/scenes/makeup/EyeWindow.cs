/*
 * Lets the player build eye make-up on the close-up face, with one picture number kept per layer.
 * ItemWindowLayout binds each panel's toggles to the matching Change method, which stores the
 * number and draws the picture straight onto the face's own eye renderers. OnStartPopup has to
 * fetch those renderers before any layer is hidden or shown. Until OK the picks live only in this
 * window; CloseWindow then copies them to the page's view controller, where CloseUp.WearChosen
 * reads them for other windows.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>The eyes window: lashes, liner and two layers of shadow, each picked from its own panel.</summary>
public sealed class EyeWindow : MakeUpItemWindow
{
    public const string TemplateName = "EyeWindow";
    public const string Folder = "Quorvex/Level3_MakeUp/";
    public const string Eye = Folder + "eye/";
    /// <summary>How many pictures each eye layer has (1 to this; the lashes also have a natural 0).</summary>
    public const int Pictures = 8;

    public ToggleGroup? m_Eyeshadow1, m_Eyeshadow2, m_Eyelash, m_Eyeline;
    public RectTransform? eyeshadow_trans;
    public SpriteRenderer? eyelash, eyeliner, eyeshadow1, eyeshadow2;
    public Image? eye;
    /// <summary>
    /// -1 means no pick, 1 to 8 a picture from the panel, and 0 the natural lashes. CloseWindow
    /// passes on -1 as it stands.
    /// </summary>
    public int eyelash_index = -1, eyeliner_index = -1, eyeshadow1_index = -1, eyeshadow2_index = -1;

    protected override string Background => Folder + "eye_bg.png";

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        if (eye is not null && loadedSprite.TryGetValue(Folder + "eye.png", out var glow)) eye.Sprite = glow;
        if (face is not null)
        {
            (eyelash, eyeliner, eyeshadow1, eyeshadow2) = (face.eyelash, face.eyeliner, face.eyeshdow1, face.eyeshdow2);
            // Only the lips are put on here, because the eye layers are this window's to set.
            CloseUp.WearChosen(face, lips: true, eyes: false);
            face.eye_default?.SetActive(false);
        }
        foreach (var layer in new[] { eyeliner, eyeshadow1, eyeshadow2 }) HideLayer(layer);
        ChangeEyelash(0);
        // Neither the automatic lashes nor the player's first lashes are praised.
        isPlay = false;
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (eyeshadow_trans is not null) ShowSecondBar(eyeshadow_trans);
        eyelash_index = 0;
    }

    public void ChangeEyelash(int index)
    {
        PraiseUnlessFirst();
        eyelash_index = index;
        // The number becomes part of the file name: pick 3 shows
        // "Quorvex/Level3_MakeUp/eye/eyelash_3.png".
        ShowLayer(eyelash, Eye + "eyelash_" + index + ".png", EyesFrame);
    }

    public void ChangeLiner(int index)
    {
        PlaySound();
        eyeliner_index = index;
        ShowLayer(eyeliner, Eye + "eyeliner_" + index + ".png", EyesFrame);
    }

    public void ChangeEyeshadow1(int index)
    {
        PlaySound();
        eyeshadow1_index = index;
        ShowLayer(eyeshadow1, Eye + "shadow1_" + index + ".png", EyesFrame);
    }

    public void ChangeEyeshadow2(int index)
    {
        PlaySound();
        eyeshadow2_index = index;
        ShowLayer(eyeshadow2, Eye + "shadow2_" + index + ".png", EyesFrame);
    }

    /// <summary>Back to plain lashes, with nothing kept.</summary>
    public void Delete()
    {
        // Must come before the reset below, since it stores 1 as the lash pick; the picture stays
        // on while the index goes back to -1.
        ChangeEyelash(1);
        eyelash_index = eyeliner_index = eyeshadow1_index = eyeshadow2_index = -1;
        foreach (var layer in new[] { eyeliner, eyeshadow1, eyeshadow2 }) HideLayer(layer);
        // Clearing the toggles picks nothing, as their handlers act only on being switched on.
        foreach (var group in new[] { m_Eyeshadow1, m_Eyeshadow2, m_Eyelash, m_Eyeline }) CancleSelect(group);
    }

    /// <summary>OK: the eyes go to the level and onto Pemma, and the step is done.</summary>
    public void CloseWindow()
    {
        if (!BeginFinish(2) || MakeUpPageManager.Instance is not { viewController: { } view } page) return;
        view.pemmaEyeShadow1 = eyeshadow1_index;
        view.pemmaEyeShadow2 = eyeshadow2_index;
        view.pemmaEyeLash = eyelash_index;
        view.pemmaEyeline = eyeliner_index;
        Close();
        // SetEye takes the lashes before the liner; all four are ints, so a swap would still
        // compile.
        view.pemma?.SetEye(eyeshadow1_index, eyeshadow2_index, eyelash_index, eyeliner_index);
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level3/iamtalent");
        page.SetStep(2);
    }
}
