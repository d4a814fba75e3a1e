/*
 * Builds the figure the clip tests animate and exposes its nodes and components for checking. Clip
 * paths start below Root, where the player sits, so the arm is "Body/Arm" and the eyes are
 * "Body/Head/Eyes".
 */
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tests.Fakes;

namespace Quorvex.Engine.Tests.Clips;

/// <summary>A small cut-out figure: a body with an arm, and a head whose eyes are a slot.</summary>
public sealed class Rig
{
    public Rig(TestWorld t)
    {
        Root = t.Node("Pemma");
        Body = Root.AddChild(new Node("Body"));
        Arm = Body.AddChild(new Node("Arm"));
        ArmSprite = Arm.Add(new FakeSprite());
        Eyes = Body.AddChild(new Node("Head")).AddChild(new Node("Eyes"));
        EyesSprite = Eyes.Add(new FakeSprite());
        Slot = Eyes.Add(new SpriteSlot()).Add("open", Open).Add("shut", Shut);
        // Start with a known picture, so that a later switch to "shut" shows as a change.
        Slot.Show("open");
        Log = Root.Add(new EventLog(t));
        Player = Root.Add(new ClipPlayer());
    }

    /// <summary>
    /// Shared by the rigs, so tests can tell by reference which display is showing.
    /// </summary>
    public static readonly Sprite Open = Sprite.Whole(Texture.Blank(2, 2));
    public static readonly Sprite Shut = Sprite.Whole(Texture.Blank(2, 1));

    public Node Root { get; }
    public Node Body { get; }
    public Node Arm { get; }
    public FakeSprite ArmSprite { get; }
    public Node Eyes { get; }
    public FakeSprite EyesSprite { get; }
    public SpriteSlot Slot { get; }
    public EventLog Log { get; }
    public ClipPlayer Player { get; }
}
