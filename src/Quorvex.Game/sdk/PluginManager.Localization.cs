using Quorvex.Engine.Assets;
using Quorvex.Engine.Platform;

namespace Quorvex.Game.Sdk;

public sealed partial class PluginManager
{
    /// <summary>The SDK's alert text for a key, in the language picked on first use; empty when there is none.</summary>
    public string GetLocalization(string key)
    {
        if (_localization.Count == 0) SetLanguage(supportLocalization ? SystemLanguage : "English");
        return _localization.GetValueOrDefault(key, "");
    }

    /// <summary>Loads the alert texts of a language, unless they are loaded already.</summary>
    public void SetLanguage(string lang)
    {
        if (!string.IsNullOrEmpty(lang) && lang == _currentLang) return;
        _currentLang = lang;
        _localization.Clear();
        if (lang is "ChineseSimplified" or "ChineseTraditional" or "Chinese")
        {
            internalSDk.setLanguage("zh");
            LoadLocalization(chinese, "pluginmanager_zh");
        }
        else
        {
            internalSDk.setLanguage("en");
            LoadLocalization(english, "pluginmanager_en");
        }
    }

    /// <summary>
    /// Reads key=value lines from the given text, or from the built-in text of that name. Later keys win, text
    /// after a second '=' is dropped, and nothing is trimmed.
    /// </summary>
    public void LoadLocalization(string? resource, string fileName)
    {
        var text = resource ?? Builtin.Of(World).Text(fileName);
        if (text is null) return;
        foreach (var line in text.Split('\n'))
        {
            if (line.Length < 2) continue;
            var parts = line.Split('=');
            if (parts.Length >= 2) _localization[parts[0]] = parts[1];
        }
    }

    /// <summary>The system language as the engine names it: "English", "ChineseSimplified" and so on.</summary>
    string SystemLanguage => World.Service<PlatformInfo>()?.Language switch
    {
        "zh" => "ChineseSimplified",
        "en" or null => "English",
        var other => other,
    };
}
