using Quorvex.Engine.Core;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>
/// In the bath a heroine wears her swimsuit only: her kept outfit may still be arriving (its pictures load after
/// her first frame), so the pieces it would show stay put away for as long as she is in the water.
/// </summary>
public sealed class Swimsuit : Component
{
    /// <summary>The heroine's outfit pieces, below her root, that the bath puts away.</summary>
    public static readonly string[] PutAway =
    [
        "Body/Torso/Camisole", "Body/Torso/Clothes", "Body/Torso/Sleeves", "Body/Torso/Necklace", "Body/Torso/Neck/Head/Earrings", "Body/Torso/Neck/Head/Hat",
        "Body/Torso/ArmL/Sleeve", "Body/Torso/ArmL/SleeveChosen", "Body/Torso/ArmR/Sleeve", "Body/Torso/ArmR/SleeveChosen",
        "Body/Torso/ForeL/Cuff", "Body/Torso/ForeR/Cuff", "Body/Torso/Skirt", "Body/Torso/SkirtChosen", "Body/Shoes", "Body/LegL", "Body/LegR",
    ];

    readonly List<Node> pieces = [];

    protected override void OnStart()
    {
        foreach (var path in PutAway)
            if (Node.Find(path) is { } piece) pieces.Add(piece);
    }

    protected override void OnLateUpdate()
    {
        foreach (var piece in pieces)
            if (piece.ActiveSelf) piece.SetActive(false);
    }
}
