/*
 * Drives FileUtil and SaveToPng inside the data folder of a ServiceWorld, then checks the outcome
 * both through the API and directly on disk. xUnit builds a new instance of the class for each
 * test case and disposes it afterwards, so a case starts in its own world with no saved files.
 */
using Quorvex.Game.Framework.Resources;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Resources;

public sealed class FileUtilTests : IDisposable
{
    readonly ServiceWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Files_are_saved_loaded_and_deleted_as_bin_files_of_the_data_folder()
    {
        Assert.Null(FileUtil.LoadFile("bag"));
        FileUtil.SaveFile("bag", [1, 2]);
        // Saving twice under one name must replace the contents: appending would give 1, 2, 3, 4,
        // 5.
        FileUtil.SaveFile("bag", [3, 4, 5]);

        Assert.Equal([3, 4, 5], File.ReadAllBytes(Path.Combine(game.Data, "bag.bin")));
        Assert.Equal([3, 4, 5], FileUtil.LoadFile("bag"));
        // The full listing also shows that a successful save leaves no bag.bin.saving behind.
        Assert.Equal(["bag.bin"], Directory.GetFiles(game.Data).Select(Path.GetFileName));

        FileUtil.DelFile("bag");
        // The repeated delete checks that a missing file is accepted without an exception.
        FileUtil.DelFile("bag");
        Assert.Null(FileUtil.LoadFile("bag"));
        Assert.Equal(game.Data, FileUtil.s_SaveFilePath);
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_file_whole()
    {
        FileUtil.SaveFile("bag", [1, 2, 3]);
        // The new contents cannot be written beside the old file: the old one must survive.
        Directory.CreateDirectory(Path.Combine(game.Data, "bag.bin.saving"));

        FileUtil.SaveFile("bag", [9]);

        Assert.Equal([1, 2, 3], FileUtil.LoadFile("bag"));
        // SaveFile returned normally above, so the failure reaches the caller only as a logged
        // problem.
        Assert.Single(game.Problems, p => p.StartsWith("Cannot save bag.bin"));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a/../../escape")]
    public void A_name_that_leaves_the_data_folder_is_never_written_read_or_deleted(string name)
    {
        // Both names, joined to the data folder with .bin added, resolve to this path, so the byte
        // 7 would change or vanish if one got through.
        var outside = Path.Combine(Path.GetDirectoryName(game.Data)!, "escape.bin");
        File.WriteAllBytes(outside, [7]);

        FileUtil.SaveFile(name, [1]);
        Assert.Null(FileUtil.LoadFile(name));
        FileUtil.DelFile(name);

        Assert.Equal([7], File.ReadAllBytes(outside));
    }

    [Fact]
    public void A_texture_is_written_as_png_bytes_with_its_pixels()
    {
        var texture = Engine.Drawing.Texture.Blank(3, 2);
        // A pixel takes four bytes, so offset 4 is the second pixel and bytes 0 to 3 stay blank.
        new byte[] { 255, 0, 0, 255 }.CopyTo(texture.Pixels, 4);
        texture.Apply();

        Assert.True(SaveToPng.SaveTextureToPNG(texture, "shot"));

        var back = Engine.Drawing.Texture.Decode(File.ReadAllBytes(Path.Combine(game.Data, "shot.bin")), readable: true)!;
        Assert.Equal((3, 2), (back.Width, back.Height));
        Assert.Equal([255, 0, 0, 255], back.Pixels[4..8]);
        Assert.Equal([0, 0, 0, 0], back.Pixels[0..4]);
    }
}
