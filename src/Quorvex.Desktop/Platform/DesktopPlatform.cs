using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using static SDL.SDL3;

namespace Quorvex.Desktop.Platform;

/// <summary>What the game may know of this computer: its language, its folders, its network, and how to leave.</summary>
static unsafe class DesktopPlatform
{
    public static PlatformInfo Create(PlatformKind kind, string dataFolder, Action quit)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        return new PlatformInfo
        {
            Kind = kind,
            Language = Language(),
            InternetReachable = NetworkReachable(),
            StreamingFolder = Path.Combine(content, "streaming"),
            BuiltinFolder = Path.Combine(content, "builtin"),
            DataFolder = dataFolder,
            OpenUrl = OpenUrl,
            Quit = quit,
        };
    }

    /// <summary>The player's preferred language as two lower-case letters, "en" when the system says none.</summary>
    /// <remarks>The runtime is culture-invariant on purpose (numbers parse alike everywhere), so SDL reads the system's.</remarks>
    static string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null) return "en";
        try
        {
            var language = count > 0 && locales[0] != null ? Marshal.PtrToStringUTF8((IntPtr)locales[0]->language) : null;
            return language is { Length: >= 2 } && char.IsAsciiLetter(language[0]) && char.IsAsciiLetter(language[1])
                ? language[..2].ToLowerInvariant()
                : "en";
        }
        finally
        {
            SDL_free(locales);
        }
    }

    static bool NetworkReachable()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"Could not open {url} ({SDL_GetError()}).");
    }

    /// <summary>The user's own application-data folder for the game, as the system names it.</summary>
    public static string DefaultDataFolder()
    {
        var path = SDL_GetPrefPath("", "Quorvex");
        if (!string.IsNullOrEmpty(path)) return path;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), "Quorvex");
    }
}
