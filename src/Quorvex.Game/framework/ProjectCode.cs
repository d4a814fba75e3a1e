namespace Quorvex.Game.Framework;

/// <summary>The root folder of every asset path and the first word of every scene name.</summary>
public static class ProjectCode
{
    public const string S_ProjectCode = "Quorvex";
}
