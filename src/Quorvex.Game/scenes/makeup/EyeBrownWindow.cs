using Quorvex.Engine.Core;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>The brow window: the traced lines, the rub and the pencil.</summary>
public sealed class EyeBrownWindow : MakeUpWindow
{
    /// <summary>The open brow window, or null.</summary>
    public static EyeBrownWindow? _instance;

    public const string TemplateName = "EyeBrownWindow";

    /// <summary>The pale brow the pencil draws over.</summary>
    public Node? light_brown;

    public Node? okBtn, closeBtn;

    /// <summary>The brow is drawn: the window's finish.</summary>
    public void Finish()
    {
    }
}
