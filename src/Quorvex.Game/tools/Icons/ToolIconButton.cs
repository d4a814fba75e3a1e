using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Tools.Icons;

/// <summary>An icon of a level's tool bar: a tap, or its toggle turning on, opens the tool's bar or popup.</summary>
public sealed class ToolIconButton : Component, IClickHandler
{
    public EventList m_onClick = new();
    public Toggle? m_tg;
    public bool m_tg_default;

    public EventList onClickEvent => m_onClick;

    protected override void OnStart()
    {
        m_tg = Node.Get<Toggle>();
        if (m_tg is null) return;
        m_tg.Changed.Add(OnToggle);
        m_tg_default = m_tg.IsOn;
    }

    void OnToggle(bool on)
    {
        if (on && !m_tg_default) m_onClick.Invoke();
        m_tg_default = on;
    }

    /// <summary>Icons with a toggle answer through the toggle only.</summary>
    public void OnClick(PointerEvent e)
    {
        if (m_tg is null) m_onClick.Invoke();
    }

    protected override void OnDestroy() => m_tg?.Changed.Remove(OnToggle);
}
