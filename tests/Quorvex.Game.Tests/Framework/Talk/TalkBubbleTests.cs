/*
 * Follows the two-sided talk bubble through opening, changing line, switching side, next and
 * hiding. The constructor builds the widget's parts as bare nodes under one root, with tones and
 * two pictures for it to load. Tests call a Show method, let the motion run and then read scales,
 * positions and the sounds recorded by name. Checks made before any time passes catch the starting
 * pose, and those after 0.9 seconds the resting one.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Talk;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Talk;

public sealed class TalkBubbleTests : IDisposable
{
    const string Open = "Quorvex/UI/pop_up_open", Close = "Quorvex/UI/pop_up_close", Voice = "Quorvex/Talk/hello";

    readonly ServiceWorld game = new();
    readonly TalkUIController talk;
    readonly Node root;

    public TalkBubbleTests()
    {
        foreach (var sound in new[] { Open, Close, Voice }) game.Put(game.Builtin, sound + ".ogg", TestFiles.Tone);
        game.Put(game.Streaming, "Quorvex/Talk/line1.png", TestFiles.Png(120, 40));
        game.Put(game.Streaming, "Quorvex/Talk/line2.png", TestFiles.Png(90, 30));
        root = game.World.Scenes.Active.Add(new Node("Talk"));
        talk = root.Add(new TalkUIController
        {
            leftBg = Bubble("LeftBg"),
            rightBg = Bubble("RightBg"),
            rightTxt = Part("RightTxt"),
            leftTxt = Part("LeftTxt"),
            leftIcon = Part("LeftIcon"),
            rightIcon = Part("RightIcon"),
            btnNext = Part("Next", 0.8f),
            m_RightTextList = [Part("PlateA"), Part("PlateB")],
            m_LeftTextList = [Part("PlateC")],
        });
        game.Frames(1);
    }

    public void Dispose() => game.Dispose();

    RectTransform Part(string name, float scale = 1f)
    {
        var node = new Node(name) { LocalScale = new Vector3(scale) };
        root.AddChild(node);
        return node.GetOrAdd<RectTransform>();
    }

    RectTransform Bubble(string name)
    {
        var bubble = Part(name);
        // The widget's picture is looked for as the bubble's first child, so Content is added
        // before anything else could take that place.
        var picture = new Node("Content");
        bubble.Node.AddChild(picture);
        picture.Add<Image>();
        return bubble;
    }

    int Played(string sound) => game.Audio.Named(sound).Count();

    [Fact]
    public void A_first_line_opens_its_side_and_a_second_on_the_same_side_only_changes_the_picture_and_slides_again()
    {
        talk.ShowLeft("Quorvex/Talk/line1.png", Voice);
        // No frame has run yet: the call itself shrinks the bubble to nothing and parks the name
        // plate at 600, from where it slides to 307.
        Assert.Equal(0f, talk.leftBg!.Node.LocalScale.X);
        Assert.Equal(600f, talk.rightTxt!.AnchoredPosition.X);
        game.Seconds(0.9f);

        Assert.Equal(TalkUIController.Person.Left, talk.m_currPersion);
        Assert.Equal(Vector3.One, talk.leftBg.Node.LocalScale);
        // The left bubble goes with the plate called rightTxt and the icon called leftIcon, so
        // plate and bubble carry opposite names.
        Assert.Equal((307f, -238f), (talk.rightTxt.AnchoredPosition.X, talk.leftIcon!.AnchoredPosition.X));
        var picture = talk.leftBg.Node.GetChild(0).Get<Image>()!;
        // The picture part takes the texture's own size, 120 by 40, instead of keeping a size of
        // its own.
        Assert.Equal(new Vector2(120, 40), picture.Node.Get<RectTransform>()!.SizeDelta);
        Assert.Equal((1, 1), (Played(Open), Played(Voice)));

        talk.ShowLeft("Quorvex/Talk/line2.png", Voice);
        game.Seconds(0.9f);
        // The open sound stays at one because the left side was already open, while the voice is
        // heard once per line.
        Assert.Equal((1, 2), (Played(Open), Played(Voice)));
        Assert.Equal("Quorvex/Talk/line2.png", picture.Sprite!.Texture.Name);
        Assert.Equal(307f, talk.rightTxt.AnchoredPosition.X);
    }

    [Fact]
    public void The_other_side_resets_the_widget_and_uses_the_plate_it_is_told()
    {
        // The index counts from one within the list: 2 picks entry 1, PlateB, and the default
        // plate stays hidden.
        talk.ShowLeft("Quorvex/Talk/line1.png", null, nameIndex: 2);
        game.Seconds(0.9f);
        Assert.False(talk.rightTxt!.Node.ActiveSelf);
        Assert.Same(talk.m_RightTextList![1], talk.m_CurrentRightText);
        Assert.Equal(307f, talk.m_RightTextList[1]!.AnchoredPosition.X);

        talk.ShowRight("Quorvex/Talk/line2.png", null, showIcon: false);
        // Read straight after the call, so the old side must be cleared at once and not faded out
        // over later frames.
        Assert.False(talk.leftBg!.Node.ActiveSelf);
        Assert.False(talk.m_RightTextList[1]!.Node.ActiveSelf);
        game.Seconds(0.9f);
        // The right bubble rests mirrored, with X at -1, and its plate comes to rest at -307, the
        // mirror of the left side's 307.
        Assert.Equal(new Vector3(-1, 1, 1), talk.rightBg!.Node.LocalScale);
        Assert.Equal(-307f, talk.leftTxt!.AnchoredPosition.X);
        Assert.False(talk.rightIcon!.Node.ActiveSelf);
        Assert.Equal(2, Played(Open));
    }

    [Fact]
    public void Next_runs_its_follow_up_once_and_after_hiding_a_tap_does_nothing()
    {
        var nexts = 0;
        talk.ShowRight("Quorvex/Talk/line1.png", null);
        talk.onNext = () => nexts++;
        talk.ShowNextBtn();
        game.Seconds(0.5f);
        Assert.InRange(talk.btnNext!.Node.LocalScale.X, 0.78f, 0.82f);
        // Then it pulses up to a fifth bigger and back, a second each way.
        game.Seconds(1f);
        // A fifth more than 0.8 is 0.96. The pulse starts after about half a second, so 1.5
        // seconds in it is near that peak.
        Assert.InRange(talk.btnNext.Node.LocalScale.X, 0.93f, 0.97f);

        talk.OnClickNext();
        // The first click uses up the follow-up and hides the button, so the second finds nothing
        // to run and the count stays at 1.
        talk.OnClickNext();
        Assert.Equal(1, nexts);
        Assert.False(talk.btnNext.Node.ActiveSelf);

        talk.ShowLeft("Quorvex/Talk/line1.png", null);
        talk.onNext = () => nexts++;
        game.Seconds(0.9f);
        talk.Hide();
        talk.OnClickNext();
        game.Seconds(0.6f);
        Assert.Equal(1, nexts);
        // Hiding shrinks the bubble to zero but leaves its node active, whereas the name plate is
        // switched off.
        Assert.Equal((0f, true), (talk.leftBg!.Node.LocalScale.X, talk.leftBg.Node.ActiveSelf));
        Assert.False(talk.rightTxt!.Node.ActiveSelf);
        // The change from right to left above played no close sound, so the single one comes from
        // Hide.
        Assert.Equal(1, Played(Close));
        Assert.Equal(TalkUIController.Person.None, talk.m_currPersion);
    }

    [Fact]
    public void A_line_whose_picture_is_missing_never_opens_its_bubble_nor_speaks()
    {
        talk.ShowLeft("Quorvex/Talk/none.png", Voice);
        game.Seconds(1f);
        // The bubble and its plate stay in the starting pose, since opening and speaking both
        // depend on the picture having loaded.
        Assert.Equal(0f, talk.leftBg!.Node.LocalScale.X);
        Assert.Equal(600f, talk.rightTxt!.AnchoredPosition.X);
        Assert.Equal(0, Played(Voice));
    }
}
