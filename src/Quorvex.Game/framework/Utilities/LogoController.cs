using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Utilities;

/// <summary>The logo's own behaviour: it remembers its width and lets a click pass.</summary>
public sealed class LogoController : Component, IClickHandler
{
    public float m_sc;

    protected override void OnStart() => m_sc = Node.LocalScale.X;

    public void OnClick(PointerEvent e) { }

    public IEnumerator<IWait?> WaitClickFinish()
    {
        yield return Wait.Seconds(1.5f);
    }
}
