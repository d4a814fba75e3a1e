using Quorvex.Engine.Assets;

namespace Quorvex.Engine.Tests.Assets;

/// <summary>Letting undrawn pictures go happens on quiet screens, so the frames that do it allocate nothing.</summary>
public sealed class QuietSweepTests : IDisposable
{
    readonly AssetFolders folders = new();

    public void Dispose() => folders.Dispose();

    [Fact]
    public void The_frames_that_let_a_picture_go_and_give_its_memory_back_allocate_nothing()
    {
        var builtin = Builtin.Of(folders.Test.World);
        folders.Write("builtin/Quorvex/UI/first.png", AssetFolders.Png(64, 64));
        folders.Write("builtin/Quorvex/UI/second.png", AssetFolders.Png(64, 64));
        var first = builtin.Texture("Quorvex/UI/first")!;
        _ = first.Image;
        // The first let-go warms up the path once.
        folders.Test.Seconds((float)Builtin.IdleSeconds + 2);
        Assert.False(first.CanLetGo);
        // Its trim, on a worker, is over before the next one is asked for.
        Thread.Sleep(500);

        var second = builtin.Texture("Quorvex/UI/second")!;
        _ = second.Image;
        folders.Test.Frames(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        folders.Test.Seconds((float)Builtin.IdleSeconds + 2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(second.CanLetGo);
        Assert.Equal(0, allocated);
        Assert.Empty(folders.Test.Problems);
    }
}
