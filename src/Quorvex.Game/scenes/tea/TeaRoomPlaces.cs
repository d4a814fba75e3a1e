using System.Numerics;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// Where the tea room's things stand, in world units. The tea party's hints and moves are numbers of their own
/// spaces: each space is placed here so that those numbers land on the cups, the cakes, the hands and the dog.
/// </summary>
internal static class TeaRoomPlaces
{
    /// <summary>The heroines sit on the sofa at this size; their seats.</summary>
    public const float HeroineScale = 0.68f, DogScale = 0.7f;
    public static readonly Vector3 PemmaSeat = new(-0.70f, -1.78f, 0), TavineSeat = new(1.73f, -1.82f, 0);
    public static readonly Vector3 DogFloor = new(-1.79f, -2.38f, 0);

    /// <summary>The finger's space: its hints run from the cups, cakes and cookies to the mouths and the dog.</summary>
    public static readonly Vector2 FingerSpace = new(-0.95f, 1.3f);

    /// <summary>The cups' space: a cup given to a heroine is moved to her resting right hand.</summary>
    public static readonly Vector3 CupSpace = new(-0.069f, -6.621f, 0);
    public const float CupSpaceScale = 1.5f;
    public static readonly Vector3 Cup1At = new(-0.587f, 3.114f, 0), Cup2At = new(1.199f, 3.114f, 0);

    /// <summary>The cake stand's space, in which a cake given to a heroine goes to her hand.</summary>
    public static readonly Vector3 StandSpace = new(0.917f, -3.528f, 0);
    public const float StandSpaceScale = 1.513f;

    /// <summary>The dog's plate's space: a cookie given to him goes to his mouth.</summary>
    public static readonly Vector3 PlateSpace = new(-1.97f, -1.99f, 0);

    public const float TableTop = -2.15f;
    /// <summary>The table's picture is centred 0.9 below its top.</summary>
    public static readonly Vector3 TableAt = new(0.72f, TableTop - 0.9f, 0);
    public static readonly Vector3 SofaAt = new(0.5f, -0.94f, 0);

    /// <summary>A world point in a space placed at <paramref name="origin"/> with <paramref name="scale"/>.</summary>
    public static Vector3 In(Vector3 origin, float scale, float x, float y) => new((x - origin.X) / scale, (y - origin.Y) / scale, 0);
}
