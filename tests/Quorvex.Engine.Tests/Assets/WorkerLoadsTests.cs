/*
 * Checks the fetcher's count of loads under way, with worker threads and without. With workers the
 * count reaches zero before any request is done, because answers wait for the next world frame to
 * hand them over.
 */
using Quorvex.Engine.Assets;

namespace Quorvex.Engine.Tests.Assets;

public sealed class WorkerLoadsTests
{
    [Fact]
    public void Loads_under_way_are_counted_until_their_answers_are_posted_so_one_frame_then_hands_them_all_over()
    {
        using var threaded = new AssetFolders(threaded: true);
        threaded.Write("streaming/Quorvex/bag.png", AssetFolders.Png(64, 64));
        var requests = Enumerable.Range(0, 8)
            .Select(_ => threaded.Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/bag.png")))
            .Append(threaded.Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/missing.png")))
            .ToList();
        // Workers may already have finished some loads here, so anything from 0 to 9 passes.
        Assert.InRange(threaded.Fetcher.Working, 0, requests.Count);

        // The deadline makes a stuck load fail the next assertion instead of hanging the run.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (threaded.Fetcher.Working > 0 && DateTime.UtcNow < deadline) Thread.Sleep(1);
        Assert.Equal(0, threaded.Fetcher.Working);
        Assert.All(requests, static r => Assert.False(r.IsDone));

        threaded.Test.Frames(1);
        Assert.All(requests[..^1], static r => Assert.Equal(64, r.Value?.Width));
        // The missing file was appended last: it finishes too, with a null value.
        Assert.True(requests[^1] is { IsDone: true, Value: null });
    }

    [Fact]
    public void Without_workers_nothing_is_ever_counted_as_under_way()
    {
        using var folders = new AssetFolders();
        folders.Write("streaming/Quorvex/bag.png", AssetFolders.Png(8, 8));
        var request = folders.Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/bag.png"));
        Assert.Equal(0, folders.Fetcher.Working);
        folders.Test.Frames(1);
        Assert.True(request.Succeeded);
    }
}
