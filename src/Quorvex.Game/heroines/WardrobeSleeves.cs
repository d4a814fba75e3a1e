namespace Quorvex.Game.Heroines;

/// <summary>
/// Which boutique tops come with sleeve pictures for the upper arms and cuff pictures for the forearms; a top
/// without them leaves the arm bare, so nothing is asked for that is not there.
/// </summary>
internal static class WardrobeSleeves
{
    static readonly HashSet<int> PemmaCuffs = [3, 6, 7];
    static readonly HashSet<int> TavineCuffs = [2, 3, 6, 8];
    static readonly HashSet<int> TavineBareArms = [5];

    public static bool HasSleeves(Role who, int top) => who != Role.Tavine || !TavineBareArms.Contains(top);

    public static bool HasCuffs(Role who, int top) => (who == Role.Tavine ? TavineCuffs : PemmaCuffs).Contains(top);
}
