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

    /// <summary>The view going with its scene lets go, so nothing keeps that scene alive.</summary>
    public static void Leave(ITeaPartyView view)
    {
        if (ReferenceEquals(current, view)) current = null;
    }
}
