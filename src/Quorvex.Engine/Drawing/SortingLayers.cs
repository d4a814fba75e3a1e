namespace Quorvex.Engine.Drawing;

/// <summary>Sorting layers, drawn in this order: everything in "Default", then everything in "UI".</summary>
public static class SortingLayers
{
    public const int Default = 0;
    public const int UI = 1;

    public static int IdOf(string name) => name switch
    {
        "UI" => UI,
        _ => Default,
    };

    public static string NameOf(int id) => id == UI ? "UI" : "Default";
}
