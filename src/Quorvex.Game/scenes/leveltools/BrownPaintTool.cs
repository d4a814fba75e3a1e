using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Scenes.MakeUp;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Scenes.LevelTools;

/// <summary>The brow pencil of the make-up brow window: it paints the brow under its tip until the brow is whole.</summary>
public sealed class BrownPaintTool : CollisionTriggerTool
{
    /// <summary>The least alpha of the brow picture that must be painted.</summary>
    const byte MinAlpha = 10;

    public RenderTexturePainter? paint;
    public PaintCompleteChecker? checker;
    public bool canDraw;

    protected override void OnStart()
    {
        base.OnStart();
        canDraw = false;
        if (paint?.sourceTexture is { } source && paint.penTex is { } pen) checker?.SetDataByTexture(source, pen, paint.brushScale, MinAlpha);
        if (m_drag is not null) m_drag.OnTweenOverAction += BackOnStrip;
    }

    void BackOnStrip(UGUIDrag drag)
    {
        canDraw = false;
        SentHome.EndUse(this);
    }

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        canDraw = true;
    }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        base.OnDragToolEnd(drag, eventData);
        canDraw = false;
        // The stroke ends with the drag, so the next one does not join on to it.
        EndStroke();
    }

    protected override void OnUpdate()
    {
        if (!canDraw || paint is null || checker is null || m_drag is null) return;
        var input = World.Input;
        if (input.IsDown)
        {
            if (Camera.Main(World) is not { } camera) return;
            var at = new System.Numerics.Vector3(camera.WorldToScreen((m_drag.triggerPos ?? m_drag.Node).Position), 0);
            paint.Drawing(at, null, false);
            checker.Drawing(at);
            if (checker.Progress() < 1f) return;
            canDraw = false;
            EyeBrownWindow._instance?.Finish();
            m_drag.BackPosition();
            EyeBrownWindow._instance?.light_brown?.SetActive(false);
        }
        else if (input.WentUp)
        {
            EndStroke();
        }
    }

    void EndStroke()
    {
        paint?.EndDraw();
        checker?.EndDraw();
    }

    protected override void OnDestroy()
    {
        if (m_drag is not null) m_drag.OnTweenOverAction -= BackOnStrip;
        base.OnDestroy();
    }
}
