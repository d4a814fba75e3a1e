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
    public PointerEvent? Last { get; private set; }

    void Note(string what, PointerEvent e)
    {
        Log.Add($"{Name}:{what}");
        Last = e;
    }

    public void OnPress(PointerEvent e)
    {
        Note("press", e);
        if (DragAtPress) e.IsDragging = true;
    }

    public void OnRelease(PointerEvent e) => Note("release", e);
    public void OnClick(PointerEvent e) => Note("click", e);
    public void OnPointerEnter(PointerEvent e) => Note("enter", e);
    public void OnPointerExit(PointerEvent e) => Note("exit", e);
    public void OnDragStart(PointerEvent e) => Note("dragstart", e);
    public void OnDrag(PointerEvent e) => Note("drag", e);
    public void OnDragEnd(PointerEvent e) => Note("dragend", e);
}
