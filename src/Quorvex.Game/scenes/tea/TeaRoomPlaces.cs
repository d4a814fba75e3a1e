using System.Numerics;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// Where the tea room's things stand, in world units. The tea party's hints and moves are numbers of their own
/// spaces: each space is placed here so that those numbers land on the cups, the cakes, the hands and the dog.
/// </summary>
internal static class TeaRoomPlaces
{
    /// <summary>
    /// The heroines sit deep in the sofa at this size, low enough that the table comes up to their laps and hides
    /// their hands resting there: people having tea, not people standing behind a table.
    /// </summary>
    public const float HeroineScale = 0.68f, DogScale = 0.7f;
    public static readonly Vector3 PemmaSeat = new(-0.70f, -2.48f, 0), TavineSeat = new(1.73f, -2.52f, 0);
    public static readonly Vector3 DogFloor = new(-1.79f, -2.38f, 0);

    /// <summary>
    /// The finger's space: its hints run from the cups, cakes and cookies on the table (y about -3.1 in it) up to
    /// the mouths (y about -1). It is squeezed upright by <see cref="FingerSpaceSquash"/> so that both ends land:
    /// the things on the table and the mouths of the friends sitting low behind it.
    /// </summary>
    public static readonly Vector2 FingerSpace = new(-0.95f, 0.29f);
    public const float FingerSpaceSquash = 0.677f;

    /// <summary>The cups' space: a cup given to a heroine is moved to her resting right hand.</summary>
    public static readonly Vector3 CupSpace = new(-0.069f, -7.321f, 0);
    public const float CupSpaceScale = 1.5f;
    public static readonly Vector3 Cup1At = new(-0.587f, 3.581f, 0), Cup2At = new(1.199f, 3.581f, 0);

    /// <summary>The cake stand's space, in which a cake given to a heroine goes to her hand.</summary>
    public static readonly Vector3 StandSpace = new(0.917f, -4.228f, 0);
    public const float StandSpaceScale = 1.513f;

    /// <summary>The dog's plate's space: a cookie given to him goes to his mouth.</summary>
    public static readonly Vector3 PlateSpace = new(-1.97f, -1.99f, 0);

    public const float TableTop = -2.15f;
    /// <summary>The table's picture is centred 0.9 below its top.</summary>
    public static readonly Vector3 TableAt = new(0.72f, TableTop - 0.9f, 0);
    public static readonly Vector3 SofaAt = new(0.5f, -1.64f, 0);
    /// <summary>Where a cup is taken (her chest and face) and where a cap is put on (her head), above her seat.</summary>
    public const float CupZoneRise = 1.8f, HeadZoneRise = 2.75f;

    /// <summary>A world point in a space placed at <paramref name="origin"/> with <paramref name="scale"/>.</summary>
    public static Vector3 In(Vector3 origin, float scale, float x, float y) => new((x - origin.X) / scale, (y - origin.Y) / scale, 0);
}
