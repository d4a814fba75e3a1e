using Quorvex.Engine.Assets;

namespace Quorvex.Engine.Tests.Assets;

/// <summary>Built-in sounds decoded on a worker before they are asked for: the call then only hands them out.</summary>
public sealed class SoundsAheadTests : IDisposable
{
    readonly AssetFolders folders = new();

    public void Dispose() => folders.Dispose();

    Builtin Builtin => Builtin.Of(folders.Test.World);

    [Fact]
    public async Task Sounds_decoded_ahead_are_handed_out_without_decoding_and_a_broken_one_still_warns_at_the_call()
    {
        folders.Write("builtin/Quorvex/UI/magic.ogg", AssetFolders.Ogg());
        folders.Write("builtin/Quorvex/Level1/yay.ogg", AssetFolders.Ogg());
        folders.Write("builtin/Quorvex/UI/broken.ogg", [1, 2, 3, 4]);

        Builtin.DecodeSoundsAhead();
        await Builtin.SoundsDecodedAhead;
        _ = Builtin.Clip("Quorvex/UI/magic");

        // A decode would allocate the whole clip; handing out one made ahead allocates next to nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var yay = Builtin.Clip("Quorvex/Level1/yay");
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        Assert.Equal("Quorvex/Level1/yay", yay!.Name);
        Assert.True(yay.Samples.Length > 1024);
        Assert.Same(yay, Builtin.Clip("Quorvex/Level1/yay"));

        Assert.Null(Builtin.Clip("Quorvex/UI/broken"));
        Assert.Contains(folders.Test.Problems, p => p.Contains("Quorvex/UI/broken"));
    }
}
