using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Foam;

/// <summary>
/// A strip tool that lays foam under the finger itself: each blob shows at once in front of the ones before it,
/// with a pop of sound. It sets no goal of its own; its cleaning tool tells when the area is clear.
/// </summary>
public class FoamToolNoHand : BaseTool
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

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        if (Camera.Main(World) is { } camera) AddFoam(camera.ScreenToWorld(World.Input.Position));
    }

    public override void OnClickTool() => base.OnClickTool();

    public virtual void AddFoam(Vector3 worldPos)
    {
        if (foamAddContainer is null || foamPrefab is null) return;
        foam.AddNear(foamAddContainer, foamPrefab, worldPos, new BlobStyle(Grow: false, Stack: true, randomOffset, 0), World.Random, _ =>
        {
            PlayOnce(addFoamSound, addFoamSoundPath);
            return true;
        });
    }

    public void RemoveFoam(Vector3 worldPos, float radius)
    {
        if (foamAddContainer is not null) foam.RemoveWithin(foamAddContainer, worldPos, radius, RemoveFoarmAnim);
    }

    public void RemoveFoarmAnim(Node blob)
    {
        PlayOnce(removeFoamSound, removeFoamSoundPath);
        FoamField.Shrink(blob);
    }

    public void ClearFoamData() => foam.Blobs = [];

    public void removeAllFoams()
    {
        if (foamAddContainer is not null)
            foreach (var blob in foamAddContainer.Children.ToArray()) RemoveFoarmAnim(blob);
        ClearFoamData();
    }

    public bool isCleared() => foam.Count == 0;
}
