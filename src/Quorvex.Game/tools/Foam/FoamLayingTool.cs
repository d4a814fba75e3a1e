using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Foam;

/// <summary>
/// What the two strip tools that lay foam share: the area's record and blobs, the blob template and its container,
/// their sounds, and taking foam away again within a radius.
/// </summary>
public abstract class FoamLayingTool : BaseTool
{
    public ScribbleCheckData? checkData;
    public Node? foamPrefab;
    public Node? foamAddContainer;
    public float randomOffset = 0.25f;
    public AudioClip? addFoamSound, removeFoamSound;
    public string? addFoamSoundPath, removeFoamSoundPath;

    internal readonly FoamField foam = new();

    public List<Vector2>? foamZonePoints => foam.Points;
    public Dictionary<string, Node> foamsDictionary => foam.Blobs;
    public int foamCount => foam.Count;

    protected override void OnStart()
    {
        base.OnStart();
        foam.Take(checkData);
    }

    public void RemoveFoam(Vector3 worldPos, float radius)
    {
        if (foamAddContainer is not null) foam.RemoveWithin(foamAddContainer, worldPos, radius, RemoveFoarmAnim);
    }

    public void RemoveFoarmAnim(Node blob)
    {
        PlayRemoved();
        FoamField.Shrink(blob);
    }

    /// <summary>The sound of a blob rinsed away.</summary>
    protected abstract void PlayRemoved();

    /// <summary>Forgets every blob without touching them.</summary>
    public void ClearFoamData() => foam.Blobs = [];
}
