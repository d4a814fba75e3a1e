using static Quorvex.Game.Scenes.Levels.EndBeat;

namespace Quorvex.Game.Scenes.Levels;

/// <summary>
/// The seven levels' own values side by side: module, opening voice and first wait; the step each item panel
/// sets and the steps that finish the level; and each ending's lead. A level's page answers its row.
/// </summary>
public static class LevelTables
{
    const string Voice = "Quorvex/Level";
    static readonly int[] FirstFour = [1, 2, 3, 4];

    public static readonly LevelData Level1 = new(1, "Level1_Cloth",
        new("comb1.0_core_dressup", Voice + "1/101", 3f),
        new([new(1, OnlyOnce: true), new(2, OnlyOnce: true), new(4, OnlyOnce: true)], PanelStartX: -67f),
        new(Wait(2.5f), HideToolBar, Wait(1f)));

    public static readonly LevelData Level2 = new(2, "Level2_LuxurySpa",
        new("comb1.0_core_spa", Voice + "2/201", 1f),
        new([new(1), new(2), new(5, OnlyOnce: true)]),
        new(Wait(2.5f), HideToolBar, Wait(0.4f), Say(Voice + "2/209"), Wait(2.5f), HideToolBar, Wait(4f)));

    public static readonly LevelData Level3 = new(3, "Level3_MakeUp",
        new("comb1.0_core_makeup", Voice + "3/301", 4.25f),
        new([], CompletionSteps: FirstFour),
        new(Wait(0.5f)));

    /// <summary>Its one panel sets step 3 whatever it holds; that rule is the level's own.</summary>
    public static readonly LevelData Level4 = new(4, "Level4_AfternoonTea",
        new("comb1.0_noncore_coffeeshop", Voice + "4/401", 3f),
        new([new(3)], SinglePanel: true),
        new(Wait(1f)));

    public static readonly LevelData Level5 = new(5, "Level5_HairSalon",
        new("comb1.0_core_hairstyle", Voice + "5/501", 3f),
        new([new(0)], SinglePanel: true),
        new(Wait(0.5f)));

    public static readonly LevelData Level6 = new(6, "Level6_BagDesign",
        new("comb1.0_core_design_bag", Voice + "6/601", 3f),
        new([new(1), new(2), new(3), new(4)], CompletionSteps: FirstFour),
        new(Wait(0.5f), HideToolBar, Wait(2f)));

    public static readonly LevelData Level7 = new(7, "Level7_PajamaParty",
        new("comb1.0_noncore_pillowfight", Voice + "7/701", 6f),
        new([new(0)], SinglePanel: true),
        new(Wait(0.1f), HideToolBar, Wait(2f)));

    /// <summary>Level n's row, 1 to 7.</summary>
    public static readonly IReadOnlyList<LevelData> All = [Level1, Level2, Level3, Level4, Level5, Level6, Level7];
}
