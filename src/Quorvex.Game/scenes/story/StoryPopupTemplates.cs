/*
 * Builds the node trees for the two story popups and registers each under the TemplateName its
 * popup class passes to Show. Each builder adds the popup component to the root first, then stores
 * the child parts in its fields as they are made.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Story;

/// <summary>The storyboard (a picture card with its caption) and the intro (big words on a plum night).</summary>
public static class StoryPopupTemplates
{
    public static TemplateLibrary AddStoryPopups(this TemplateLibrary library) => library
        .Add(StoryBoardPopup.TemplateName, BuildStoryBoard)
        .Add(IntroPopup.TemplateName, BuildIntro);

    static Node BuildStoryBoard()
    {
        // Filled in by the Has callback, which must run before With's arguments are evaluated:
        // they write to popup's fields and would fail on null.
        StoryBoardPopup popup = null!;
        var picture = new Node("bg");
        picture.Add<RawImage>().RectTransform.SizeDelta = new System.Numerics.Vector2(640, 480);
        var words = new Node("txtInfo");
        // Left without a size, as StoryBoardPopup sets the native size once the picture is loaded.
        words.Add<RawImage>();
        return Stretch(StoryBoardPopup.TemplateName).Has<StoryBoardPopup>(p => popup = p).With(
            PopupVeil.Build().Keep(out popup.mask),
            Group("container", size: (680, 700)).Keep(out popup.container).With(
                Image("Panel", Kit.Popup, size: (680, 700), catchesTouches: true),
                picture.Keep(out popup.bg),
                words.Keep(out popup.txtInfo),
                Label("txt", "", at: (0, -290), size: (600, 90), fontSize: 36, color: new Color(0.45f, 0.24f, 0.52f)).Keep(out popup.txt)));
    }

    static Node BuildIntro()
    {
        IntroPopup popup = null!;
        // The mask is fully opaque, so the scene behind is hidden, and the text starts empty
        // because ChangeText types it in.
        return Stretch(IntroPopup.TemplateName).Has<IntroPopup>(p => popup = p).With(
            Fill("mask", new Color(0.22f, 0.1f, 0.3f, 1f)).Keep(out popup.mask),
            Label("m_Txt", "", size: (640, 600), fontSize: 48, outline: new Color(0.85f, 0.3f, 0.55f)).Keep(out popup.m_Txt));
    }
}
