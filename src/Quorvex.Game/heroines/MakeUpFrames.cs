namespace Quorvex.Game.Heroines;

/// <summary>
/// The frames Pemma's make-up pictures are drawn on, in head space (y down, the units of the cast's head):
/// eye pictures hold both eyes on x -95 to 95, y -48 to 52; lip pictures hold the lips on the mouth's frame,
/// x -44 to 44, y 61 to 106. A picture of any size that covers its frame is fitted to it.
/// </summary>
public static class MakeUpFrames
{
    public const float EyesWidth = 190f;
    public const float EyesCentre = 2f;
    /// <summary>The upper lash line, about which lashes and liner squash while the eyes close.</summary>
    public const float LashLine = 22f;
    /// <summary>The top of the lids, from which the shadows stretch down over a closed eye.</summary>
    public const float LidTop = -42f;
    public const float MouthWidth = 88f;
    public const float MouthCentre = 83.5f;
}
