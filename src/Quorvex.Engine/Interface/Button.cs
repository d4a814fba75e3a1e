namespace Quorvex.Engine.Interface;

/// <summary>A control that calls its listeners when tapped: pressed and let go on it, without a drag taking over.</summary>
public sealed class Button : Pressable, IClickHandler
{
    EventList clicked = new();

    public EventList Clicked => clicked;

    public void OnClick(PointerEvent e)
    {
        if (IsInteractable()) clicked.Invoke();
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        clicked = clicked.Copy();
    }
}
