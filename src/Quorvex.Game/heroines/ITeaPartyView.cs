namespace Quorvex.Game.Heroines;

/// <summary>The afternoon tea's view, as the heroines call it back when a sip or a bite is over.</summary>
public interface ITeaPartyView
{
    void RoleCupEnd();
    void RoleCakeEnd();
}
