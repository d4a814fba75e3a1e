/*
 * Sets up a running service world for the dialog tests, with one speech bubble in its scene. The
 * scene callback fills Canvas, and the constructor then stores a tone and a head picture and
 * builds the bubble on that canvas. A test calls Read to store dialog XML and load it, then drives
 * Player and looks at the parts through Shown and TextOf.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Dialogs;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Dialogs;

/// <summary>A service world whose scene holds a canvas with the speech bubble on it, and a dialog file to read.</summary>
internal sealed class DialogStage : IDisposable
{
    public const string Map = """
        <dialog>
          <font content_font_path="Story" />
          <dialogs>
            <line sound="Quorvex/Map/hello" duration="2" head_icon="Quorvex/Map/pemma.png" display_type="RIGHT">
              <name font_size="40" shdow="1">Pemma</name>
              <content font_size="30" outline="1">Tap a shop to begin!</content>
            </line>
            <line duration="1.5" name="Tavine" display_type="LEFT">
              <content>Let's go!</content>
            </line>
            <line duration="0" name="Tufflo" display_type="right" />
          </dialogs>
          <notes>ignored</notes>
        </dialog>
        """;

    /// <param name="builtin">Fills the built-in folder before the bubble is built.</param>
    public DialogStage(Action<string>? builtin = null)
    {
        Game = new ServiceWorld(new SceneRegistry().Add("Map", scene =>
        {
            Canvas = new Node("Canvas");
            Canvas.Add(new Canvas());
            scene.Add(Canvas);
        }));
        Game.Put(Game.Builtin, "Quorvex/Map/hello.ogg", TestFiles.Tone);
        builtin?.Invoke(Game.Builtin);
        Game.Put(Game.Streaming, "Quorvex/Map/pemma.png", TestFiles.Png(120, 140, 250, 200, 120));
        // Canvas starts as null and is set only by the scene callback above, so the world has to
        // be created before the bubble.
        Player = DialogBubble.Build(Canvas);
    }

    public ServiceWorld Game { get; }
    public Node Canvas { get; private set; } = null!;
    public DialogManager Player { get; }

    /// <summary>Writes the file and reads it, as the map's guide does.</summary>
    public void Read(string xml = Map, string path = "dialog/Dialog_Map.xml")
    {
        // The file is stored below "Quorvex/" while the player gets the path without it:
        // "dialog/Dialog_Map.xml" is read from "Quorvex/dialog/Dialog_Map.xml".
        Game.Put(Game.Streaming, "Quorvex/" + path, TestFiles.Text(xml));
        Player.InitDialog(path);
        Game.Frames(2);
    }

    /// <summary>
    /// A part that is null counts as not shown.
    /// </summary>
    public static bool Shown(RectTransform? part) => part is not null && part.Node.ActiveInHierarchy;

    /// <summary>
    /// Inactive nodes are searched too, so the text of a hidden bubble can be read.
    /// </summary>
    public static Text TextOf(RectTransform? part) => part!.Node.GetInChildren<Text>(includeInactive: true)!;

    public void Dispose() => Game.Dispose();
}
