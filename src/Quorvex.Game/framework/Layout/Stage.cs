using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Layout;

/// <summary>
/// What every scene stands on: the main camera ten units in front of the stage, looking at the 768 × 1024
/// portrait, and one interface canvas tagged "Canvas" that popups, blocks and the loading screen find.
/// </summary>
public static class Stage
{
    public const float CameraZ = -10f;

    /// <summary>Puts the camera and the interface canvas into the scene, the canvas holding the given children.</summary>
    public static Node Build(Scene scene, Color? backdrop = null, params ReadOnlySpan<Node?> interfaceChildren)
    {
        scene.Add(MainCamera(backdrop ?? Color.Black));
        return scene.Add(Ui.Canvas().With(interfaceChildren));
    }

    public static Node MainCamera(Color backdrop)
    {
        var node = new Node("Main Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, CameraZ) };
        node.Add<Camera>().Background = backdrop;
        return node;
    }
}
