using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// The make-up level's top buttons and its four guide lines: once the buttons have dropped in, each line draws
/// out from Pemma's face in two segments and its window's button grows in at its end.
/// </summary>
public sealed class MakeUpUIController : LevelUIController
{
    /// <summary>How much of a segment fills in a frame: a segment takes twenty frames.</summary>
    public const float FillStep = 0.05f;

    public Image? line1_1, line1_2, line2_1, line2_2, line3_1, line3_2, line4_1, line4_2;
    /// <summary>The four windows' buttons in line order, at scale 0 until their line is drawn.</summary>
    public List<Quorvex.Engine.Core.Node> btn = [];
    public bool fininshLine;
    public bool start;

    protected override void OnStart()
    {
        base.OnStart();
        fininshLine = false;
        start = false;
    }

    protected override void OnUpdate()
    {
        if (!start || fininshLine) return;
        ShowLine(line1_1, line1_2, 0);
        ShowLine(line2_1, line2_2, 1);
        ShowLine(line3_1, line3_2, 2);
        ShowLine(line4_1, line4_2, 3);
    }

    /// <summary>One frame of one line: its first segment fills, then its second, then its button grows in.</summary>
    public void ShowLine(Image? line1, Image? line2, int index)
    {
        if (line1 is null || line2 is null) return;
        if (line2.FillAmount >= 1f)
        {
            fininshLine = true;
            if (index < btn.Count) btn[index].Tween().Scale(1f, 1f);
        }
        else if (line1.FillAmount < 1f) line1.FillAmount += FillStep;
        else line2.FillAmount += FillStep;
    }

    /// <summary>The intro: a pause for the opening line, the top buttons drop, then the lines draw.</summary>
    public override IEnumerator<IWait?> ShowUI()
    {
        yield return Wait.Seconds(page?.Data.Intro.FirstWait ?? 4.25f);
        Play(Swing);
        btnHome?.Tween().AnchoredY(-60f, 0.2f).Ease(Ease.OutBack).Delay(0.1f);
        var drop = btnMoregame?.Tween().AnchoredY(-170f, 0.2f).Ease(Ease.OutBack).Delay(0.2f);
        Play(Swing, 0.2f);
        if (drop is null) StartLines();
        else drop.OnComplete(StartLines);
    }

    void StartLines()
    {
        start = true;
        foreach (var line in new[] { line1_1, line2_1, line3_1, line4_1 }) line?.Node.Parent?.SetActive(true);
    }
}
