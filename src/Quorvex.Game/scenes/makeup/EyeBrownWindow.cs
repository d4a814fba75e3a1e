using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Popups;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>The brow window: the traced lines, the rub and the pencil.</summary>
public sealed class EyeBrownWindow : BasePopUp
{
    /// <summary>The open brow window, or null.</summary>
    public static EyeBrownWindow? _instance;

    /// <summary>The pale brow the pencil draws over.</summary>
    public Node? light_brown;

    /// <summary>The brow is drawn: the window's finish.</summary>
    public void Finish()
    {
    }
}
