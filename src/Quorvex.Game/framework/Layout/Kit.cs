using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Layout;

/// <summary>
/// The interface kit's pictures by name, built into the game. Each is loaded once and kept for the run; a
/// missing one answers null and its image draws nothing, so a layout never fails on a picture.
/// </summary>
public static class Kit
{
    const string Buttons = "Quorvex/UI/Buttons/", Panels = "Quorvex/UI/Panels/";

    public static Sprite? Ok => Get(Buttons + "ok");
    public static Sprite? Close => Get(Buttons + "close");
    public static Sprite? Home => Get(Buttons + "home");
    public static Sprite? Map => Get(Buttons + "map");
    public static Sprite? Play => Get(Buttons + "play");
    public static Sprite? Next => Get(Buttons + "next");
    public static Sprite? Back => Get(Buttons + "back");
    public static Sprite? Sound => Get(Buttons + "sound");
    public static Sprite? SoundOff => Get(Buttons + "sound_off");
    public static Sprite? Rate => Get(Buttons + "rate");
    public static Sprite? Privacy => Get(Buttons + "privacy");
    public static Sprite? Restart => Get(Buttons + "restart");

    /// <summary>The quit question's picture: an open door with the way out, not a button a child would press.</summary>
    public static Sprite? Goodbye => Get("Quorvex/UI/Question/goodbye");
    /// <summary>The reset question's picture: a broom sweeping the stars away.</summary>
    public static Sprite? SweptAway => Get("Quorvex/UI/Question/reset");
    /// <summary>The map question's picture: the town's paper map, unfolded, with its path to the heart.</summary>
    public static Sprite? PaperMap => Get("Quorvex/UI/Question/map");

    /// <summary>The popup box, nine-sliced.</summary>
    public static Sprite? Popup => Get(Panels + "popup");
    public static Sprite? Ribbon => Get(Panels + "ribbon");
    public static Sprite? SpeechBubble => Get(Panels + "speech_bubble");
    public static Sprite? ToolStrip => Get(Panels + "tool_strip");
    public static Sprite? ToolFrame => Get(Panels + "tool_frame");
    public static Sprite? ToolFrameSelected => Get(Panels + "tool_frame_selected");
    public static Sprite? Tick => Get(Panels + "tick");
    public static Sprite? ProgressTrack => Get(Panels + "progress_track");
    public static Sprite? ProgressFill => Get(Panels + "progress_fill");
    public static Sprite? ProgressKnob => Get(Panels + "progress_knob");

    /// <summary>A name plate or pill, in one of the kit's colour ramps ("berry" ... "coral").</summary>
    public static Sprite? Plate(string ramp) => Get(Panels + "plate_" + ramp);

    public static Sprite? Finger => Get("Quorvex/UI/Hint/finger");
    public static Sprite? TapRing => Get("Quorvex/UI/Hint/tap_ring");
    public static Sprite? Arrow => Get("Quorvex/UI/Hint/arrow");
    public static Sprite? Padlock => Get("Quorvex/UI/Padlock/padlock");
    public static Sprite? Dim => Get("Quorvex/UI/Block/dim");
    /// <summary>The veil behind popups: deep plum at the edges, a warm glow where the box stands.</summary>
    public static Sprite? Veil => Get("Quorvex/UI/Block/veil");
    /// <summary>The soft shadow a figure casts on the ground.</summary>
    public static Sprite? GroundShadow => Get("Quorvex/UI/Block/ground_shadow");

    /// <summary>A particle picture: "star_gold", "sparkle", "heart", "bubble", "flower_rose" ...</summary>
    public static Sprite? Particle(string name) => Get("Quorvex/UI/Particles/" + name);

    /// <summary>A part of the studio mark: "box", "lid", "heart", "rays", "sparkle", "wordmark".</summary>
    public static Sprite? Studio(string part) => Get("Quorvex/Studio/" + part);

    static Sprite? Get(string path) =>
        Builtin.Of(World.Current ?? throw new InvalidOperationException("The kit needs a running world.")).Sprite(path);
}
