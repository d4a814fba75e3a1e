namespace Quorvex.Game.Heroines;

/// <summary>Which heroine a level's current choice concerns.</summary>
public enum Role
{
    None = 0,
    Tavine = 1,
    Pemma = 2,
}
