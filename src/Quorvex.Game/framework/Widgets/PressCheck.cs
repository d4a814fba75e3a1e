using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Widgets;

/// <summary>Whether a press component may react: it is enabled, and the button or toggle on its target is too.</summary>
static class PressCheck
{
    public static bool Allows(Component self, Button? button, Toggle? toggle) =>
        self.IsActiveAndEnabled
        && (toggle is null || (toggle.Interactable && toggle.Enabled))
        && (button is null || (button.Interactable && button.Enabled));
}
