/*
 * Spells out the node names that HeroineRigBuilder gives the parts, so a rename there must be
 * repeated here. Each constant extends its parent's, which makes Head "Body/Torso/Neck/Head".
 */
namespace Quorvex.Game.Heroines;

/// <summary>The parts the heroines' clips move, by their path from the rig's root.</summary>
internal static class HeroinePaths
{
    public const string Torso = "Body/Torso";
    public const string Neck = Torso + "/Neck";
    public const string Head = Neck + "/Head";
    public const string EyeL = Head + "/EyeL", EyeR = Head + "/EyeR";
    public const string BrowL = Head + "/BrowL", BrowR = Head + "/BrowR";
    public const string Mouth = Head + "/Mouth";
    /// <summary>
    /// Built on Pemma's rig only, as are the make-up and lips paths below.
    /// </summary>
    public const string EverydayL = Head + "/EyeDefault/Left", EverydayR = Head + "/EyeDefault/Right";
    public const string LashLines = Head + "/EyeMakeup/Lines", ShadowLids = Head + "/EyeMakeup/Lids";
    public const string Lips = Head + "/Lips";
    public const string ArmL = Torso + "/ArmL", ArmR = Torso + "/ArmR";
    public const string ElbowL = ArmL + "/Elbow", ElbowR = ArmR + "/Elbow";
    /// <summary>
    /// The forearm hangs from the torso and follows the elbow through FollowPart, so ArmL is not in
    /// its path.
    /// </summary>
    public const string HandL = Torso + "/ForeL/Hand", HandR = Torso + "/ForeR/Hand";
    public const string HeldR = Torso + "/ForeR/Held", HandFrontR = Torso + "/ForeR/HandFront";
}
