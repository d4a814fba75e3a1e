using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// What the tea room's tools do: the caps go on, the popups open, the cloth is laid, the tea is poured into both
/// cups; and then the tea party (in the other half of this class).
/// </summary>
public sealed partial class AfternoonTeaViewController : LevelViewController, ITeaPartyView
{
    const string Folder = "Quorvex/Level4_AfternoonTea/";

    public SpriteRenderer? tavine_cap, pemma_cap;
    public Renderer? tavine_hat, pemma_glass;
    public Node? tool6;
    public SpriteRenderer? desk;
    public Node? high_tea;
    public SpriteRenderer? tea_water1, tea_water2, flower1, flower2;
    public List<Sprite?> water = [];
    public SpriteDrag? cup1, cup2;
    public ClipPlayer? pemma, tavine;
    public BoxCollider2D? pemma_col, tavine_col;
    public ClipPlayer? dog;
    public Node? dogEat;
    public FingerTips? finger;
    public bool isEatCake, isDogEat, isPlay;
    public Role current_role;
    FingerTips? hatHint;

    protected override void OnStart()
    {
        isEatCake = isDogEat = isPlay = false;
        TeaParty.Current = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TeaParty.Leave(this);
    }

    public void OnTool1Event(CollisionTriggerTool tool)
    {
        if (tavine_cap is null) return;
        PlayParticle(tavine_cap.Node, 0.5f);
        tavine_cap.Node.SetActive(true);
        tavine_hat?.Node.SetActive(false);
        tool.HideDraggingTip();
        tool.Node.SetActive(false);
        tool6?.SetActive(true);
    }

    public void OnTool6Event(CollisionTriggerTool tool)
    {
        if (pemma_cap is null) return;
        PlayParticle(pemma_cap.Node, 0.5f);
        pemma_cap.Node.SetActive(true);
        pemma_glass?.Node.SetActive(false);
        tool.HideDraggingTip();
        tool.drager?.BackPosition();
        tool.SetTouchEnable(true);
        FinishStep(1);
    }

    /// <summary>A hat tapped instead of carried: the finger shows twice where it goes.</summary>
    public void ShowWhereItGoes(Node from, Node to)
    {
        HideWhereItGoes();
        hatHint = FingerTips.Create();
        hatHint?.showTips(from.Position, to.Position, 1.2f, 2);
    }

    public void HideWhereItGoes()
    {
        if (hatHint is { IsAlive: true }) World.Destroy(hatHint.Node);
        hatHint = null;
    }

    public void OnTool2Event(Node tool) => BasePopUp.Show<HighTeaWindow>(HighTeaWindow.TemplateName, tool);

    public void OnTool4Event(Node tool) => BasePopUp.Show<TeaWindow>(TeaWindow.TemplateName, tool);

    public void OnTool5Event(Node tool) => BasePopUp.Show<CookieWindow>(CookieWindow.TemplateName, tool);

    /// <summary>A table cloth; the first one, laid before the guests arrive, is not praised.</summary>
    public void SetDesk(int index)
    {
        if (isPlay)
        {
            if (desk is not null) PlayParticle(desk.Node, 1f);
            Praise("Common/lovely", "Common/great", "Common/nice", "Common/socute", "Common/amazing", "Common/cool");
        }
        else isPlay = true;
        LoadItem(desk, Folder + "table/table_", index);
    }

    /// <summary>The tea from the tea window goes into both cups, with its flower floating on top.</summary>
    public void FinishTool4(int water_index, int flower_index)
    {
        Framework.Sound.AudioManager.Instance.PlaySoundEffect("Quorvex/Level4/407");
        var tea = water_index == 0 ? null : water[water_index - 1];
        foreach (var cup in new[] { tea_water1, tea_water2 })
            if (cup is not null)
            {
                cup.Sprite = tea;
                cup.Enabled = tea is not null;
            }
        if (flower_index == 0)
        {
            foreach (var f in new[] { flower1, flower2 })
                if (f is not null) f.Sprite = null;
            return;
        }
        LoadItem(flower1, Folder + "tea/flower_", flower_index);
        LoadItem(flower2, Folder + "tea/flower_", flower_index);
    }
}
