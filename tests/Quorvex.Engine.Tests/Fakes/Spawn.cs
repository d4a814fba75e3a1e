using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tests.Fakes;

public static class Spawn
{
    /// <summary>A fresh node at the root of the test's scene.</summary>
    public static Node Node(this TestWorld t, string name = "Node") => t.World.Scenes.Active.Add(new Node(name));

    /// <summary>Bytes allocated on this thread while <paramref name="frames"/> frames run, after a warm-up.</summary>
    public static long AllocatedOver(this TestWorld t, int frames)
    {
        t.Frames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
