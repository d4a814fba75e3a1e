using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Engine.Tests.Interface;

/// <summary>Hears every pointer event on its node and writes it down as "name:event".</summary>
internal sealed class Recorder(List<string> log) : Component,
    IPressHandler, IReleaseHandler, IClickHandler, IPointerEnterHandler, IPointerExitHandler,
    IDragStartHandler, IDragHandler, IDragEndHandler
{
    public Recorder() : this([]) { }

    public List<string> Log { get; } = log;
    /// <summary>Set to drag from the press on, without waiting for the threshold.</summary>
    public bool DragAtPress { get; init; }
    /// <summary>The node hit at the last press, read while the press was being handled.</summary>
    public Node? PressHitNode { get; private set; }
    public int ClickCount { get; private set; }

    void Note(string what) => Log.Add($"{Name}:{what}");

    public void OnPress(PointerEvent e)
    {
        Note("press");
        PressHitNode = e.PressHitNode;
        if (DragAtPress) e.IsDragging = true;
    }

    public void OnRelease(PointerEvent e) => Note("release");
    public void OnClick(PointerEvent e)
    {
        Note("click");
        ClickCount = e.ClickCount;
    }
    public void OnPointerEnter(PointerEvent e) => Note("enter");
    public void OnPointerExit(PointerEvent e) => Note("exit");
    public void OnDragStart(PointerEvent e) => Note("dragstart");
    public void OnDrag(PointerEvent e) => Note("drag");
    public void OnDragEnd(PointerEvent e) => Note("dragend");
}
