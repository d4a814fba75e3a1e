using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>The lips window: three layers of lip colour, gloss and sparkle, each picked from its own panel.</summary>
public sealed class MouthWindow : MakeUpItemWindow
{
    public const string TemplateName = "MouthWindow";
    public const string Folder = "Quorvex/Level3_MakeUp/Lip/";
    /// <summary>How many pictures each lip layer has (1 to this).</summary>
    public const int Pictures = 8;

    public RectTransform? lip1Trans, lip2Trans, lip3Trans;
    public SpriteRenderer? lip1, lip2, lip3;
    public int lip1_index = -1, lip2_index = -1, lip3_index = -1;

    protected override string Background => Folder + "mouth_bg.png";

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        isPlay = false;
        if (face is not null)
        {
            (lip1, lip2, lip3) = (face.lip1, face.lip2, face.lip3);
            CloseUp.WearChosen(face, lips: false, eyes: true);
            face.lip_mesh.Enabled = false;
        }
        HideLayer(lip2);
        HideLayer(lip3);
        ChangeLip1(1);
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (lip1Trans is not null) ShowSecondBar(lip1Trans);
    }

    public void ChangeLip1(int index)
    {
        PraiseUnlessFirst();
        lip1_index = index;
        ShowLayer(lip1, Folder + "lip1_" + index + ".png", LipsFrame);
    }

    public void ChangeLip2(int index)
    {
        PlaySound();
        lip2_index = index;
        ShowLayer(lip2, Folder + "lip2_" + index + ".png", LipsFrame);
    }

    public void ChangeLip3(int index)
    {
        PlaySound();
        lip3_index = index;
        ShowLayer(lip3, Folder + "lip3_" + index + ".png", LipsFrame);
    }

    /// <summary>Back to the first colour alone, with nothing kept.</summary>
    public void Delete()
    {
        ChangeLip1(1);
        HideLayer(lip2);
        HideLayer(lip3);
        lip1_index = lip2_index = lip3_index = -1;
        CancleSelect(lip1Trans?.Node.Get<ToggleGroup>());
        CancleSelect(lip2Trans?.Node.Get<ToggleGroup>());
        CancleSelect(lip3Trans?.Node.Get<ToggleGroup>());
    }

    /// <summary>OK: the lips go to the level and onto Pemma, and the step is done.</summary>
    public void CloseWindow()
    {
        if (!BeginFinish(0) || MakeUpPageManager.Instance is not { viewController: { } view } page) return;
        (view.pemmaLipIndex1, view.pemmaLipIndex2, view.pemmaLipIndex3) = (lip1_index, lip2_index, lip3_index);
        view.pemma?.SetMouth(lip1_index, lip2_index, lip3_index);
        Close();
        PemmaSays("Quorvex/Common/socute");
        page.SetStep(1);
    }
}
