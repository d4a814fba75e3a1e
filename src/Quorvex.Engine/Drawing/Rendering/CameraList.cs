using Quorvex.Engine.Core;

namespace Quorvex.Engine.Drawing;

/// <summary>The enabled cameras of a world, so finding the main one each frame walks no tree.</summary>
internal sealed class CameraList : WorldSystem
{
    readonly List<Camera> cameras = [];

    public override FramePhase Phase => FramePhase.BeforeDraw;

    public Camera? Main
    {
        get
        {
            for (var i = 0; i < cameras.Count; i++)
            {
                var c = cameras[i];
                if (c.Node.Tag == Camera.MainTag && c.IsActiveAndEnabled) return c;
            }
            return null;
        }
    }

    public void Add(Camera camera)
    {
        if (!cameras.Contains(camera)) cameras.Add(camera);
    }

    public void Remove(Camera camera) => cameras.Remove(camera);

    public override void Step() { }
}
