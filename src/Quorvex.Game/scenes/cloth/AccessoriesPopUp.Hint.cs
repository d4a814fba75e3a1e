using System.Globalization;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Hints;

namespace Quorvex.Game.Scenes.Cloth;

public sealed partial class AccessoriesPopUp
{
    /// <summary>Quiet seconds before the finger shows what to carry where.</summary>
    public const float HintPatience = 3f;

    FingerTips? hint;
    float quiet;
    bool hinting;

    /// <summary>
    /// Once the trays are in, a waiting child is shown the next jewel to bring: a necklace, then earrings, to
    /// whichever heroine still lacks them, and the OK when both are ready. A touch sends the finger away.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!rowsIn || finished) return;
        if (World.Input.IsDown || World.Input.WentDown)
        {
            quiet = 0f;
            Hint(false);
            return;
        }
        quiet += Clock.DeltaTime;
        if (quiet < HintPatience || hinting) return;
        hint ??= FingerTips.Create(container?.Node ?? Node);
        if (hint is null) return;
        hinting = true;
        hint.Node.SetActive(true);
        hint.Node.SiblingIndex = hint.Node.Parent!.ChildCount - 1;
        if (Missing() is var (row, page, mirror) && VisibleJewel(row, page) is { } jewel)
            hint.showTips(jewel.Position, mirror.Position, 1.5f, -1);
        else if (okBtn is not null) hint.showScale(okBtn.Position, System.Numerics.Vector3.One, new System.Numerics.Vector3(1.15f, 1.15f, 1f), 0.6f, -1);
    }

    void Hint(bool on)
    {
        hinting = on;
        if (hint is { IsAlive: true }) hint.Node.SetActive(on);
    }

    /// <summary>The row, its page and the mirror of the first jewel still to bring; none once all six are on.</summary>
    (RectTransform Row, int Page, Node Mirror)? Missing()
    {
        (Image? Preview, RectTransform? Row, int Page, Node? Mirror)[] wanted =
        [
            (pemma_necklace, necklaceGroup_trans, necklace_page, Mirror(pemma_necklace)),
            (tavine_necklace, necklaceGroup_trans, necklace_page, Mirror(tavine_necklace)),
            (pemma_rightEarring, earringGroup_trans, earring_page, Mirror(pemma_rightEarring)),
            (tavine_rightEarring, earringGroup_trans, earring_page, Mirror(tavine_rightEarring)),
        ];
        foreach (var (preview, row, page, mirror) in wanted)
            if (preview is { Node.ActiveSelf: false } && row is not null && mirror is not null) return (row, page, mirror);
        return null;
    }

    /// <summary>A preview's mirror: the glass it hangs in, two levels up.</summary>
    static Node? Mirror(Image? preview) => preview?.Node.Parent?.Parent;

    static Node? VisibleJewel(RectTransform row, int page) =>
        row.Node.Find((page * 2 + 1).ToString(CultureInfo.InvariantCulture));
}
