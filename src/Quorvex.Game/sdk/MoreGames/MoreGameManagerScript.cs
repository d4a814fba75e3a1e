/*
 * Stands between the game and QelMoreGamesAdapter, so callers need no platform check of their own.
 * On a phone each method passes straight through; elsewhere the path getters answer with an empty
 * string, getIconsPath with null, and the commands do nothing.
 */
namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>The publisher's offer of more games; off a phone nothing is asked and answers are empty.</summary>
public sealed class MoreGameManagerScript
{
    /// <summary>
    /// Tested before Adapter is touched, so nothing here creates the adapter or looks for the Java
    /// manager off a phone.
    /// </summary>
    static bool Phone => SdkPlatform.IsPhone;
    static QelMoreGamesAdapter Adapter => QelMoreGamesAdapter.getInstance();

    public void setGameObjectNameForMGM(string name)
    {
        if (Phone) Adapter.setGameObjName(name);
    }

    /// <summary>
    /// Null also comes back on a phone when the answer is empty, so callers must handle it
    /// everywhere.
    /// </summary>
    public List<string>? getIconsPath() => Phone ? Adapter.getIconsPath() : null;
    public string getButtonImagePath() => Phone ? Adapter.getButtonImagePath() : "";
    public string getDefaultAppIconPath() => Phone ? Adapter.getDefaultAppIconPath() : "";
    public string getFirstAppIconPath() => Phone ? Adapter.getFirstAppIconPath() : "";
    public string getSmallButtonImagePath() => Phone ? Adapter.getSmallButtonImagePath() : "";

    public void refresh()
    {
        if (Phone) Adapter.refresh();
    }

    public void show(int animation)
    {
        if (Phone) Adapter.show(animation);
    }

    public void clickedMoreGameButton(int index)
    {
        if (Phone) Adapter.clickedMoreGameButton(index);
    }

    public void moreGameIconChanged(int index)
    {
        if (Phone) Adapter.moreGameIconChanged(index);
    }
}
