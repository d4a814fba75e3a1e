/*
 * Checks the dialog player without drawing: reading the XML file into lines, showing them with
 * bubble, name plate, head and voice, and ending or hiding them. Reading comes first, because
 * InitDialog takes effect in a later frame and the player stays inactive until the lines are in.
 * Then ShowDialog(index) shows one line, while ShowDialog() is a routine that plays them in turn.
 * Tests step the stage's clock and look at the parts, the audio voices and the logged problems.
 */
using System.Numerics;
using Quorvex.Game.Framework.Dialogs;
using Quorvex.Game.Framework.Sound;
using static Quorvex.Game.Tests.Framework.Dialogs.DialogStage;

namespace Quorvex.Game.Tests.Framework.Dialogs;

public sealed class DialogManagerTests : IDisposable
{
    readonly DialogStage stage = new();

    DialogManager Player => stage.Player;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_file_is_read_into_lines_with_their_sides_sizes_and_flags()
    {
        // The file lies under "Quorvex/", but InitDialog gets the path without that folder; the
        // player adds it.
        stage.Game.Put(stage.Game.Streaming, "Quorvex/dialog/Dialog_Map.xml", Support.TestFiles.Text(DialogStage.Map));
        Player.InitDialog("dialog/Dialog_Map.xml");
        Assert.False(Player.GetActive());
        stage.Game.Frames(2);

        Assert.True(Player.GetActive());
        Assert.Same(Player, DialogManager.GetInstance());
        var (first, second, third) = (Player.Lines[0], Player.Lines[1], Player.Lines[2]);
        Assert.Equal(("Pemma", 40, true, false), (first.m_Name, first.m_NameFontSize, first.m_NameShadow, first.m_NameOutline));
        Assert.Equal(("Tap a shop to begin!", 30, false, true), (first.m_Content, first.m_ContentFontSize, first.m_ContentShadow, first.m_ContentOutline));
        Assert.Equal((DialogManager.DISPLAY_TYPE.RIGHT, 2f, "Quorvex/Map/hello", "Quorvex/Map/pemma.png"),
            (first.m_DiaplayType, first.m_Duration, first.m_SoundFilePath, first.m_HeadIcon));
        // A size of 0 means that the file gave none for the name. The third line has no words at
        // all and reads as an empty string with size 0.
        Assert.Equal(("Tavine", 0, "Let's go!", 28), (second.m_Name, second.m_NameFontSize, second.m_Content, second.m_ContentFontSize));
        Assert.Equal((DialogManager.DISPLAY_TYPE.LEFT, "", 0), (third.m_DiaplayType, third.m_Content, third.m_ContentFontSize));
    }

    [Fact]
    public void A_right_line_talks_from_the_left_bubble_with_the_plate_on_the_right_and_its_voice()
    {
        stage.Read();
        Player.ShowDialog(0);

        // The names cross over: a RIGHT line uses the left bubble, left text and left head, but
        // the right name plate.
        Assert.True(Shown(Player.m_ContentLeftBg));
        Assert.False(Shown(Player.m_ContentRightBg));
        Assert.True(Shown(Player.m_LeftContentTxt));
        Assert.Equal(("Tap a shop to begin!", 30f), (TextOf(Player.m_LeftContentTxt).Value, TextOf(Player.m_LeftContentTxt).FontSize));
        Assert.True(Shown(Player.m_RightNameTxt));
        Assert.Equal(("Pemma", 40f), (TextOf(Player.m_RightNameTxt).Value, TextOf(Player.m_RightNameTxt).FontSize));
        // The plate begins out at 600 and slides in; after 1.05 seconds it rests at 307.
        Assert.Equal(new Vector2(600, 168), Player.m_RightNameTxt!.AnchoredPosition);
        var voice = Assert.Single(stage.Game.Audio.Voices);
        Assert.Equal(("Quorvex/Map/hello", false), (voice.Name, voice.Loop));

        stage.Game.Seconds(1.05f);
        Assert.Equal(Vector3.One, Player.m_ContentLeftBg!.Node.LocalScale);
        Assert.Equal(307f, Player.m_RightNameTxt.AnchoredPosition.X, 2);
        Assert.True(Shown(Player.m_LeftHeadIcon));
        Assert.Equal(Vector3.One, Player.m_LeftHeadIcon!.Node.LocalScale);
        var head = Player.m_LeftHeadIcon.Node.Get<Engine.Interface.Image>()!;
        Assert.Equal(("Quorvex/Map/pemma.png", new Vector2(120, 140)), (head.Sprite!.Texture.Name, Player.m_LeftHeadIcon.SizeDelta));

        // This makes 2.05 seconds in all, just past the line's 2, so the line ends by itself and
        // takes its voice along.
        stage.Game.Seconds(1f);
        Assert.Null(Player.CurrentDialog);
        Assert.False(Shown(Player.m_ContentLeftBg));
        Assert.True(voice.Stopped);
        Assert.Empty(stage.Game.Problems);
    }

    [Fact]
    public void A_left_line_talks_from_the_mirrored_right_bubble_and_a_lower_case_right_is_left()
    {
        stage.Read();
        Player.ShowDialog(1);
        stage.Game.Seconds(1.05f);

        Assert.True(Shown(Player.m_ContentRightBg));
        // The right bubble is the same shape turned over by an x scale of -1, and its plate rests
        // at -307 instead of 307.
        Assert.Equal(new Vector3(-1, 1, 1), Player.m_ContentRightBg!.Node.LocalScale);
        Assert.Equal("Let's go!", TextOf(Player.m_RightContentTxt).Value);
        Assert.Equal(("Tavine", -307f), (TextOf(Player.m_LeftNameTxt).Value, Player.m_LeftNameTxt!.AnchoredPosition.X));
        Assert.False(Shown(Player.m_RightHeadIcon));
        Assert.False(Shown(Player.m_LeftContentTxt));

        Player.ShowDialog(2);
        // The third line was read as LEFT, so it uses the same parts as the second. With no
        // duration it is still showing after 3 seconds.
        stage.Game.Seconds(3f);
        Assert.True(Shown(Player.m_ContentRightBg));
        Assert.Equal("Tufflo", TextOf(Player.m_LeftNameTxt).Value);
    }

    [Fact]
    public void Nothing_shows_before_the_file_or_while_disabled_but_a_text_change_still_lands()
    {
        Player.ShowDialog(0);
        Assert.Null(Player.CurrentDialog);

        stage.Read();
        Player.SetActive(false);
        Player.ShowDialog(0);
        // Index 7 is beyond the three lines and must pass quietly, without an exception.
        Player.ShowDialog(7);
        Assert.Null(Player.CurrentDialog);

        // ChangeText writes the words even while the player is inactive, and does not make the
        // bubble visible.
        Player.ChangeText(1);
        Assert.Equal("Let's go!", TextOf(Player.m_RightContentTxt).Value);
        Assert.False(Shown(Player.m_ContentRightBg));
    }

    [Fact]
    public void All_lines_play_in_turn_and_the_bubble_goes_after_the_last()
    {
        stage.Read();
        var seen = new List<(string? Name, long Frame)>();
        // The routine runs up to its first wait at once: the loop below finds "Pemma" before it
        // has stepped a frame.
        Player.StartRoutine(Player.ShowDialog());
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            var name = Player.CurrentDialog?.m_Name;
            // Adds an entry just when the name changes, with the frame it changed in. No current
            // line counts as the name null, which marks the end.
            if (seen.Count == 0 || seen[^1].Name != name) seen.Add((name, stage.Game.World.Clock.Frame));
            stage.Game.Frames(1);
        }

        Assert.Equal(["Pemma", "Tavine", "Tufflo", null], seen.Select(s => s.Name));
        // Two seconds, then one and a half; a line of no duration still shows for a frame before the end.
        Assert.Equal([120L, 90L, 1L], seen.Zip(seen.Skip(1), (a, b) => b.Frame - a.Frame));
    }

    [Fact]
    public void Reading_the_same_file_twice_doubles_the_list()
    {
        stage.Read();
        stage.Read();
        // Reading appends to the list and does not clear it: 3 + 3 = 6, and index 3 is the first
        // line of the second reading.
        Assert.Equal(6, Player.Lines.Count);
        Assert.Equal("Pemma", Player.Lines[3].m_Name);
    }

    [Fact]
    public void A_copy_in_the_data_folder_replaces_the_shipped_file()
    {
        // This copy has a single line and the shipped file three, so a count of one shows which
        // was read, and that the two are not merged.
        stage.Game.Put(stage.Game.Data, "Quorvex/dialog/Dialog_Map.xml",
            Support.TestFiles.Text("<dialog><dialogs><a duration='1' name='Mended'/></dialogs></dialog>"));
        stage.Read();
        Assert.Equal("Mended", Assert.Single(Player.Lines).m_Name);
    }

    [Theory]
    [InlineData("dialog/none.xml")]
    [InlineData("../../data/secret.xml")]
    public void A_file_that_cannot_be_loaded_leaves_the_player_disabled(string path)
    {
        // A valid file is placed in the data folder, so the path that climbs out of its folder has
        // something it could have read. The list must stay empty all the same.
        stage.Game.Put(stage.Game.Data, "secret.xml", Support.TestFiles.Text(DialogStage.Map));
        Player.InitDialog(path);
        stage.Game.Frames(3);

        Assert.False(Player.GetActive());
        Assert.Empty(Player.Lines);
        Assert.Contains("Loading dialog error!!!", stage.Game.Problems);
    }

    /// <summary>
    /// The number is how many lines are kept from before the break. A missing duration or a font
    /// size that is not a number stops reading at that element. An XML comment does so too: between
    /// lines it keeps the one before it, and ahead of the dialogs element it leaves none. Text that
    /// is not XML, or a file with a DOCTYPE, gives no lines.
    /// </summary>
    public static TheoryData<string, int> Malformed => new()
    {
        { "not xml at all", 0 },
        { "<dialog><dialogs><a duration='1'/><b name='no duration'/><c duration='1'/></dialogs></dialog>", 1 },
        { "<dialog><dialogs><a duration='1'/><b duration='1'><name font_size='big'>x</name></b></dialogs></dialog>", 1 },
        { "<dialog><dialogs><a duration='1'/><!-- a note --><c duration='1'/></dialogs></dialog>", 1 },
        { "<dialog><!-- a note --><dialogs><a duration='1'/></dialogs></dialog>", 0 },
        { "<!DOCTYPE dialog [<!ENTITY e SYSTEM 'file:///etc/hostname'>]><dialog><dialogs><a duration='1' name='&e;'/></dialogs></dialog>", 0 },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_file_stops_where_it_breaks_and_the_player_stays_disabled(string xml, int linesKept)
    {
        stage.Read(xml);
        // Stays inactive even when some lines were kept.
        Assert.False(Player.GetActive());
        Assert.Equal(linesKept, Player.Lines.Count);
        Assert.Contains(stage.Game.Problems, p => p.StartsWith("Bad dialog file Quorvex/dialog/Dialog_Map.xml"));
    }

    [Fact]
    public void The_next_button_answers_once_until_the_player_is_enabled_again()
    {
        stage.Read();
        var nexts = 0;
        Player.OnNext = () => nexts++;
        Player.ShowNextButton();
        Assert.True(Shown(Player.m_BtnNext));

        // The first click runs the handler, hides the button and disables the player, so the
        // second finds it disabled and does nothing.
        Player.OnClickNext();
        Player.OnClickNext();
        Assert.Equal(1, nexts);
        Assert.False(Shown(Player.m_BtnNext));
        Assert.False(Player.Enabled);

        Player.Enabled = true;
        Player.OnNext = () => nexts += 10;
        Player.OnClickNext();
        // 1 from the first handler plus 10 from the second: the old handler was replaced and did
        // not run again.
        Assert.Equal(11, nexts);
    }

    [Fact]
    public void Hiding_stops_the_line_voice_and_a_scene_change_stops_it_too()
    {
        stage.Read();
        Player.ShowDialog(0);
        // The voice is found by the line's sound path, and a lookup gives null once it has been
        // stopped.
        Assert.NotNull(AudioManager.Instance.GetMusicByPath("Quorvex/Map/hello"));
        Player.HideAll();
        Assert.Null(AudioManager.Instance.GetMusicByPath("Quorvex/Map/hello"));

        Player.ShowDialog(0);
        stage.Game.World.Scenes.LoadAsync("Map");
        // The scene change takes effect within this frame. It stops the voices and clears the
        // shared player instance.
        stage.Game.Frames(1);
        Assert.All(stage.Game.Audio.Voices, v => Assert.True(v.Stopped));
        Assert.Null(DialogManager.GetInstance());
    }
}
