/*
 * Turns each C# call into a call by name on the Java manager object, which Manager looks up afresh
 * every time. MoreGameManagerScript reaches it through getInstance and checks for a phone first.
 * Text answers that come back null become empty strings, while getIconsPath turns a missing list
 * into null.
 */
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>Calls the Java more-games manager by the names it answers to.</summary>
public sealed class QelMoreGamesAdapter
{
    /// <summary>
    /// These strings are matched with Java methods at run time, so a misspelt one still compiles
    /// and goes wrong only when called.
    /// </summary>
    public static readonly string _methodSetGameObjectName = "setGameObjName";
    public static readonly string _methodGetButtonImagePath = "getButtonImagePath";
    public static readonly string _methodGetDefaultAppIconPath = "getDefaultAppIconPath";
    public static readonly string _methodGetFirstAppIconPath = "getFirstAppIconPath";
    public static readonly string _methodGetSmallButtonImagePath = "getSmallButtonImagePath";
    public static readonly string _methodShow = "show";
    public static readonly string _methodGetIconsPath = "getIconsPathForVron3D";
    /// <summary>
    /// The Java name differs from the C# one here: refresh calls init.
    /// </summary>
    public static readonly string _methodRefresh = "init";
    public static readonly string _methodClick = "clickedMoreGameButton";
    public static readonly string _methodIconChanged = "moreGameIconChanged";

    static QelMoreGamesAdapter? _instance;

    QelMoreGamesAdapter() { }

    public static QelMoreGamesAdapter getInstance() => _instance ??= new QelMoreGamesAdapter();

    /// <summary>
    /// A missing manager throws at once, so any instance method here can throw, the getters
    /// included.
    /// </summary>
    static JavaObject Manager => AndroidHelper.getMoregamesManagerAndroidObject()
        ?? throw new JavaException("java.lang.NullPointerException", "the more-games manager has no instance");

    public void setGameObjName(string name) => Manager.Call(_methodSetGameObjectName, name);

    /// <summary>The icon paths of the comma-separated answer, empty parts left out; none for an empty answer.</summary>
    public List<string>? getIconsPath()
    {
        var answer = Manager.Call<string?>(_methodGetIconsPath);
        if (string.IsNullOrEmpty(answer)) return null;
        // "a.png,,b.png" gives two paths, and "," alone gives an empty list, not null. A comma
        // inside a path would split it in two.
        return [.. answer.Split(',', StringSplitOptions.RemoveEmptyEntries)];
    }

    public string getButtonImagePath() => Manager.Call<string?>(_methodGetButtonImagePath) ?? "";
    public string getDefaultAppIconPath() => Manager.Call<string?>(_methodGetDefaultAppIconPath) ?? "";
    public string getFirstAppIconPath() => Manager.Call<string?>(_methodGetFirstAppIconPath) ?? "";
    public string getSmallButtonImagePath() => Manager.Call<string?>(_methodGetSmallButtonImagePath) ?? "";
    public void refresh() => Manager.Call(_methodRefresh);
    public void show(int animation) => Manager.Call(_methodShow, animation);
    public void clickedMoreGameButton(int index) => Manager.Call(_methodClick, index);
    public void moreGameIconChanged(int index) => Manager.Call(_methodIconChanged, index);
}
