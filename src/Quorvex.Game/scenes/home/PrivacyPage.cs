using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;

namespace Quorvex.Game.Scenes.Home;

/// <summary>The privacy page shipped beside the pictures, opened in the system's browser as a local file.</summary>
public static class PrivacyPage
{
    public const string FileName = "Quorvex/privacy.html";

    public static string Url(World world)
    {
        var folder = world.Service<PlatformInfo>()?.StreamingFolder ?? "";
        return new Uri(Path.GetFullPath(Path.Combine(folder, FileName))).AbsoluteUri;
    }
}
