using Quorvex.Engine.Core;

namespace Quorvex.Game.Heroines;

/// <summary>The tea party under way, if its scene lives; the level registers its view on creation.</summary>
public static class TeaParty
{
    static ITeaPartyView? current;

    public static ITeaPartyView? Current
    {
        get => current is Component { IsAlive: false } ? null : current;
        set => current = value;
    }
}
