using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Scenes.Spa;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.LevelTools;

/// <summary>
/// The spa's mask brush: while it is off the tool bar the two faces may be painted, and the spa's bar shows how
/// far the two masks have come together.
/// </summary>
public sealed class PaintMaskTool : CollisionTriggerTool
{
    /// <summary>The bar shows full once the two faces together reach this share.</summary>
    public const float ShownFull = 0.9f;

    /// <summary>The live brush.</summary>
    public static PaintMaskTool? _instance;

    public PemmaMaskManger? pemma_mask;
    public TavineMaskManager? tavine_mask;
    /// <summary>Both faces' shares added, 0 to 2.</summary>
    public float value;
    public float pemma_value, tavine_value;

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        value = 0f;
        if (m_drag is not null) m_drag.OnTweenOverAction += BackOnStrip;
    }

    void BackOnStrip(UGUIDrag drag)
    {
        SetCanDraw(false);
        LevelSliders.Spa.ShowBar(false);
        SentHome.EndUse(this);
    }

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        var slider = LevelSliders.Spa;
        slider.ShowBar(true);
        slider.Fill(value * 0.5f);
        SetCanDraw(true);
    }

    void SetCanDraw(bool on)
    {
        if (pemma_mask is not null) pemma_mask.canDraw = on;
        if (tavine_mask is not null) tavine_mask.canDraw = on;
    }

    public void ChangeTavineValue(float v)
    {
        tavine_value = v;
        SetValue();
    }

    public void ChangePemmanValue(float v)
    {
        pemma_value = v;
        SetValue();
    }

    public void SetValue()
    {
        value = tavine_value + pemma_value;
        var fill = value * 0.5f;
        Log.Info("Value : " + fill + "  Value Value " + value);
        LevelSliders.Spa.Fill(fill >= ShownFull ? 1f : fill);
    }

    protected override void OnDestroy()
    {
        if (m_drag is not null) m_drag.OnTweenOverAction -= BackOnStrip;
        if (ReferenceEquals(_instance, this)) _instance = null;
        base.OnDestroy();
    }
}
