using Quorvex.Engine.Assets;

namespace Quorvex.Engine.Tests.Assets;

/// <summary>
/// Letting undrawn pictures go happens on quiet screens: the frames that do it allocate nothing, and the many
/// pictures of a screen just left go one a frame rather than all in one.
/// </summary>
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

    [Fact]
    public void Many_idle_pictures_go_one_a_frame_until_none_is_left()
    {
        var builtin = Builtin.Of(folders.Test.World);
        const int Count = IdlePictureSweep.MostAFrame * 2 + 1;
        var pictures = new List<Quorvex.Engine.Drawing.Texture>();
        for (var i = 0; i < Count; i++)
        {
            folders.Write($"builtin/Quorvex/UI/p{i}.png", AssetFolders.Png(4, 4));
            pictures.Add(builtin.Texture($"Quorvex/UI/p{i}")!);
            _ = pictures[^1].Image;
        }
        int Held() => pictures.Count(static p => p.CanLetGo);

        for (var frame = 0; frame < 60 * (Builtin.IdleSeconds + 3) && Held() == Count; frame++) folders.Test.Frames(1);
        Assert.Equal(Count - IdlePictureSweep.MostAFrame, Held());
        folders.Test.Frames(1);
        Assert.Equal(1, Held());
        folders.Test.Frames(1);
        Assert.Equal(0, Held());
        Assert.Empty(folders.Test.Problems);
    }
}
