using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Map;

/// <summary>
/// Pans the map's wide panel sideways under the finger, never past its overhang, and makes the scripted pans that
/// show the player where the next level lies.
/// </summary>
public sealed class DragManager : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public RectTransform? canvas_rect;
    public float leftPos, rightPos;
    public Vector3 downPos, upPos;
    public bool isDrag;
    public bool isRight = true;
    public bool canMove;
    public float moveOffset;

    protected override void OnStart()
    {
        moveOffset = 0;
        canvas_rect ??= Node.GetInParent<Canvas>()?.RootCanvas.RectTransform;
        MeasureLimits();
    }

    /// <summary>The overhang each side; measured again before each pan, as the canvas lays out after the first frame.</summary>
    void MeasureLimits()
    {
        var own = Rect.Width;
        leftPos = own * 0.5f - (canvas_rect?.Width ?? own) * 0.5f;
        rightPos = -leftPos;
    }

    public void OnDragStart(PointerEvent e)
    {
        MeasureLimits();
        downPos = new Vector3(World.Input.Position, 0);
        isDrag = true;
    }

    /// <summary>Each frame measures that frame's movement; a finger that stops keeps the last one.</summary>
    protected override void OnUpdate()
    {
        if (!isDrag) return;
        var pointer = World.Input.Position;
        var dx = pointer.X - downPos.X;
        if (dx < 0)
        {
            moveOffset = MathF.Abs(dx);
            isRight = false;
            canMove = true;
        }
        else if (dx > 0)
        {
            moveOffset = MathF.Abs(dx);
            isRight = true;
            canMove = true;
        }
        downPos = new Vector3(pointer, 0);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!canMove) return;
        var x = Rect.AnchoredX + (isRight ? moveOffset * 10f : -moveOffset * 10f);
        MovePos(x);
    }

    public void OnDragEnd(PointerEvent e)
    {
        isDrag = isRight = canMove = false;
        downPos = upPos = Vector3.One;
    }

    /// <summary>Glides the panel to x, kept within its overhang.</summary>
    public void MovePos(float x)
    {
        Rect.KillTweens();
        Rect.Tween().AnchoredX(Math.Clamp(x, rightPos, leftPos), 1f);
    }

    /// <summary>The panel's place in its parent: its x is where the map is panned to.</summary>
    RectTransform Rect => Node.GetOrAdd<RectTransform>();

    public void ShowLevel2AndLevel5(Action? callback) => Pan(240f, 2f, callback);

    public void ShowLevel3AndLevel6(Action? callback) => Pan(-240f, 2f, callback);

    public void ShowLevel4(Action? callback)
    {
        MeasureLimits();
        Pan(leftPos, 0.5f, callback);
    }

    public void ShowLevel7(Action? callback)
    {
        MeasureLimits();
        Pan(rightPos, 2f, callback);
    }

    void Pan(float x, float seconds, Action? callback)
    {
        MeasureLimits();
        Rect.KillTweens();
        Rect.Tween().AnchoredX(x, seconds).OnComplete(() => callback?.Invoke());
    }
}
