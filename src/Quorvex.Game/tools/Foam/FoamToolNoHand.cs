using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tools.Foam;

/// <summary>
/// A strip tool that lays foam under the finger itself: each blob shows at once in front of the ones before it,
/// with a pop of sound. It sets no goal of its own; its cleaning tool tells when the area is clear.
/// </summary>
public class FoamToolNoHand : FoamLayingTool
{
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

    protected override void PlayRemoved() => PlayOnce(removeFoamSound, removeFoamSoundPath);

    public void removeAllFoams()
    {
        if (foamAddContainer is not null)
            foreach (var blob in foamAddContainer.Children.ToArray()) RemoveFoarmAnim(blob);
        ClearFoamData();
    }

    public bool isCleared() => foam.Count == 0;
}
