using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Progress;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>The home and map buttons of a level.</summary>
public sealed class CommUIButtonController : Component
{
    public void OnClickHomeButton() => Loading.Loading.Create(UnlockManager.LEVEL_NAME_HOMEPAGE, true, 1);

    /// <summary>
    /// The map only after a yes: a child's stray tap must not throw away a level half done. While the question is
    /// up, a second tap (a double tap, say) asks nothing more: a no must take the question away.
    /// </summary>
    public void OnClickMapButton()
    {
        if (ConfirmPopUpController.instance is { IsAlive: true }) return;
        if (ConfirmPopUpController.CreateAlert() is not { } alert) return;
        alert.Show("", yes =>
        {
            if (yes) Loading.Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, true, 0);
        });
    }
}
