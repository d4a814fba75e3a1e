using Quorvex.Engine.Core;
using Quorvex.Engine.Storage;

namespace Quorvex.Game.Framework.Progress;

/// <summary>
/// The player's progress in stored integers, and the names of the game's scenes. Every write is saved at once.
/// </summary>
public sealed class UnlockManager
{
    const string KeyLevel = "Lv";
    const string KeyUnlockMapLevel = "UnlockMapLevel";
    const string KeyClick = "Click";
    const string KeyRateUs = "rate_us";
    const string KeyCompleteCount = "lv_complete_count";

    public const string LEVEL_NAME_HOMEPAGE = ProjectCode.S_ProjectCode + "_HomePage";
    public const string LEVEL_NAME_MAPPAGE = ProjectCode.S_ProjectCode + "_MapPage";
    public const string LEVEL_NAME_STORYPAGE = ProjectCode.S_ProjectCode + "_StoryPage";

    /// <summary>The level scenes in level order: level n is entry n - 1.</summary>
    public static readonly IReadOnlyList<string> LEVEL_NAME_LIST =
    [
        ProjectCode.S_ProjectCode + "_Level1_Cloth",
        ProjectCode.S_ProjectCode + "_Level2_LuxurySpa",
        ProjectCode.S_ProjectCode + "_Level3_MakeUp",
        ProjectCode.S_ProjectCode + "_Level4_AfternoonTea",
        ProjectCode.S_ProjectCode + "_Level5_HairSalon",
        ProjectCode.S_ProjectCode + "_Level6_BagDesign",
        ProjectCode.S_ProjectCode + "_Level7_PajamaParty",
    ];

    static UnlockManager? single;

    UnlockManager()
    {
    }

    public static UnlockManager instance => single ??= new UnlockManager();

    /// <summary>The level last entered from the map, 1 to 7.</summary>
    public static int currentLv = 1;

    /// <summary>
    /// Clears the heroines' kept look as part of the progress reset. The heroines hook it when the game loads, so
    /// that this store needs to know nothing of them.
    /// </summary>
    public static event Action? KeptLookReset;

    static Preferences Prefs =>
        Preferences.Of(World.Current ?? throw new InvalidOperationException("The progress store needs a running world."));

    public void Init() => currentLv = Prefs.GetInt(KeyLevel, 1);

    public void SaveCurrentlv() => Store(KeyLevel, currentLv);

    public int GetCurrentLevel() => Prefs.GetInt(KeyLevel, 1);

    public int GetUnlockMapLevel() => Prefs.GetInt(KeyUnlockMapLevel, 1);

    /// <summary>Raises the reached map level; a lower or equal value changes nothing.</summary>
    public void SetMapLevel(int value)
    {
        if (value > GetUnlockMapLevel()) Store(KeyUnlockMapLevel, value);
    }

    public void SaveLevel1Click() => Store(KeyClick, 1);

    public bool GetClickLevel1() => Prefs.GetInt(KeyClick, 0) == 1;

    public void SaveRateused() => Store(KeyRateUs, 1);

    public bool GetRateused() => Prefs.GetInt(KeyRateUs, 0) == 1;

    public void SaveLvCompleteCount() => Store(KeyCompleteCount, GetLvCompleteCount() + 1);

    public int GetLvCompleteCount() => Prefs.GetInt(KeyCompleteCount, 0);

    public void ResetLvCompleteCount() => Store(KeyCompleteCount, 0);

    /// <summary>The home page's reset: level 1 only, the guide again, the default look. Rating, count and sound stay.</summary>
    public void ResetMapLevel()
    {
        currentLv = 1;
        KeptLookReset?.Invoke();
        var prefs = Prefs;
        prefs.SetInt(KeyUnlockMapLevel, 1);
        prefs.SetInt(KeyLevel, currentLv);
        prefs.SetInt(KeyClick, 0);
    }

    // Preferences write themselves back on every change.
    static void Store(string key, int value) => Prefs.SetInt(key, value);
}
