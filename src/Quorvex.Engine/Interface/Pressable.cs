using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>
/// A control the player presses (a button, a toggle). It can be made non-interactable, as can the canvas groups
/// above it, and it squashes while held on it and springs back when let go.
/// </summary>
public abstract class Pressable : Component, IPressHandler, IReleaseHandler, IPointerEnterHandler, IPointerExitHandler
{
    PressSquash squash = new();
    bool pressed, over;

    public bool Interactable { get; set; } = true;
    /// <summary>How far the press squashes (0.1 is ten percent wider and flatter); 0 turns it off.</summary>
    public float SquashAmount { get; set; } = 0.1f;
    /// <summary>The node that squashes; the control's own by default.</summary>
    public Node? SquashTarget { get; set; }

    public bool IsPressed => pressed;

    /// <summary>Interactable, enabled, and allowed by every canvas group above.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public virtual void OnPress(PointerEvent e)
    {
        if (!IsInteractable()) return;
        pressed = over = true;
        Squash(true);
    }

    public virtual void OnRelease(PointerEvent e)
    {
        pressed = false;
        Squash(false);
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        over = true;
        if (pressed) Squash(true);
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        over = false;
        if (pressed) Squash(false);
    }

    void Squash(bool on)
    {
        if (SquashAmount == 0) return;
        if (on && over) squash.Hold(SquashTarget ?? Node);
        else squash.Let();
    }

    protected internal override void OnUpdate() => squash.Step(SquashAmount);

    protected internal override void OnDisable()
    {
        pressed = over = false;
        squash.Stop();
    }

    protected override void OnCloned() => squash = new PressSquash();
}
