namespace Quorvex.Game.Scenes.Pajama;

/// <summary>Where the pajama party's pictures are: the rooms are loaded by path, the rest is built in.</summary>
internal static class Level7Art
{
    public const string Folder = "Level7_PajamaParty";
    /// <summary>The rooms and the pillow, preloaded by the page.</summary>
    public static readonly string[] Streaming = ["bg1.png", "bg2.png", "bg2_1.png", "bg2_2.png", "bg2_3.png", "pillow1.png"];

    const string Root = "Quorvex/" + Folder + "/";
    public const string Tools = Root + "Tools/";
    public const string Party = Root + "Party/";
    public const string Fight = Root + "Fight/";
    public const string Window = Root + "Window/";

    /// <summary>The tool icons in the order of their steps.</summary>
    public static readonly string[] ToolIcons = ["eyemask", "pajamas", "pillow", "robe", "slippers"];
}
