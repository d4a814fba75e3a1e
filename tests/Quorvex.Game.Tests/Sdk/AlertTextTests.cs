/*
 * Checks how the plugin turns its language texts into a lookup table and which language it picks.
 * Texts set on the plugin are parsed as lines of key=value, and a built-in file serves where they
 * are unset.
 */
using Quorvex.Engine.Platform;

namespace Quorvex.Game.Tests.Sdk;

public sealed class AlertTextTests
{
    /// <summary>
    /// Only the part between the first and second equals sign is kept, a later line wins over an
    /// earlier one, lines end at \n alone so a \r stays in the text, and a line without a value
    /// yields an empty text.
    /// </summary>
    [Theory]
    [InlineData("title=Hello", "title", "Hello")]
    [InlineData("title=Hello=World", "title", "Hello")]
    [InlineData("title=Old\ntitle=New", "title", "New")]
    [InlineData("title=Hello\r\n", "title", "Hello\r")]
    [InlineData("=\ntitle", "title", "")]
    public void Lines_are_read_as_key_and_text(string lines, string key, string text)
    {
        using var game = new SdkGame(PlatformKind.Desktop);
        game.Plugin.english = lines;
        Assert.Equal(text, game.Plugin.GetLocalization(key));
    }

    [Theory]
    [InlineData(false, "en")]
    [InlineData(true, "zh")]
    public void The_language_follows_the_system_only_when_asked_to(bool follow, string expected)
    {
        using var game = new SdkGame(PlatformKind.Desktop);
        game.World.World.Provide(new PlatformInfo { Language = "zh" });
        game.Plugin.english = "lang=en";
        game.Plugin.chinese = "lang=zh";
        game.Plugin.supportLocalization = follow;
        Assert.Equal(expected, game.Plugin.GetLocalization("lang"));
    }

    [Fact]
    public void Built_in_texts_stand_in_for_unset_ones_and_a_missing_one_leaves_the_table_empty()
    {
        using var game = new SdkGame(PlatformKind.Desktop);
        game.World.Put(game.World.Builtin, "pluginmanager_en.txt", "ok=OK"u8.ToArray());
        game.Plugin.SetLanguage("Chinese");
        // Only the English file was put in place, so asking for Chinese finds nothing to fill the
        // table with.
        Assert.Empty(game.Plugin._localization);
        // An empty table makes the next lookup pick the language again.
        Assert.Equal("OK", game.Plugin.GetLocalization("ok"));
        Assert.Equal("English", game.Plugin._currentLang);
    }
}
