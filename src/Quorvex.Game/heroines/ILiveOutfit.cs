namespace Quorvex.Game.Heroines;

/// <summary>The boutique's live picks, which the rigs there fit their shoes to.</summary>
public interface ILiveOutfit
{
    int SkirtOf(Role role);
    int ShoesOf(Role role);
}
