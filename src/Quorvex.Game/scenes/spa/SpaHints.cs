using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Scenes.LevelTools;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>
/// The spa shows a child who cannot read what comes next in the wash: once the shower has slid into the tool bar a
/// finger leads it to Pemma's face, and once the towels are on the rim a finger leads the first towel to her hair.
/// A washing tool whose work is done fades on the bar, so it is plain that it has nothing more to do.
/// </summary>
public sealed class SpaHints : Component
{
    const float Lead = 1.6f;
    const int Loops = 2;

    /// <summary>How a tool that has done its work shows on the bar.</summary>
    public static readonly Engine.Drawing.Color Spent = new(1f, 1f, 1f, 0.45f);

    public Node? shower, towel, face, hair, parent, cleanser;
    bool showerShown, towelShown, cleanserSpent;

    protected override void OnUpdate()
    {
        if (!showerShown && shower is { ActiveInHierarchy: true } s && MathF.Abs(s.LocalPosition.X - FoamPieceTool.ShowerRestX) < 1f)
        {
            showerShown = true;
            Point(s, face);
        }
        if (!towelShown && towel is { ActiveInHierarchy: true } t && MathF.Abs(t.LocalPosition.X - LuxurySpaViewController.PemmaTowelX) < 1f)
        {
            towelShown = true;
            Point(t, hair);
        }
        if (!cleanserSpent && showerShown && shower is { ActiveInHierarchy: false } && cleanser?.Get<Engine.Interface.Image>() is { } picture)
        {
            cleanserSpent = true;
            picture.Color = Spent;
        }
        if (showerShown && towelShown && cleanserSpent) Enabled = false;
    }

    void Point(Node from, Node? to)
    {
        if (to is null) return;
        FingerTips.Create(parent)?.showTips(from.Position, to.Position, Lead, Loops);
    }
}
