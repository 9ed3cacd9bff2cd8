/*
 * Boots the whole app, sets how much space the pretend volume has free, lets the filler run to its
 * end and compares the files in its folder with computed sizes. FreeBytes has to be set before
 * Fill is called, because the expected sizes are worked out from that figure. Sizes then maps the
 * names found in the folder to their lengths, so an extra or missing file fails the comparison as
 * surely as a wrong length.
 */
using Harness;
using Quorvex.Platform.Plugins;
using StandIns.Storage;
using Tiles.Debug.DiskSpace;

namespace Tiles.Tests.Debug;

/// <summary>The filler's steps on the pretend volume, whose files take no real space.</summary>
public sealed class DiskSpaceFillerTests
{
    private const long Megabyte = 1024 * 1024;

    [Fact]
    public void Whole_chunks_come_first_and_the_remainder_takes_the_next_number_and_what_is_left_after_them()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        harness.StepSeconds(1);
        var folder = harness.InRun(() => DiskSpaceFiller.FolderPath);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "file_1.data"), "kept");
        Volume(harness).FreeBytes = 1300 * Megabyte;

        Fill(harness);

        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, "file_1.data")));
        var sizes = Sizes(folder);
        // The existing file_1 keeps its number and content, so numbering resumes at 2. Of the 1300
        // MB, the 276 MB remainder leaves 1024 MB for two whole chunks of 512 MB.
        Assert.Equal(new Dictionary<string, long>
        {
            ["file_1.data"] = 4,
            ["file_2.data"] = DiskSpaceFiller.FileChunkSpace,
            ["file_3.data"] = DiskSpaceFiller.FileChunkSpace,
            ["file_4.data"] = 276 * Megabyte,
        }, sizes);
        Assert.Equal(0, Volume(harness).FreeBytes);
    }

    [Fact]
    public void Under_a_megabyte_free_the_file_after_the_next_grows_until_the_storage_refuses_and_the_fill_still_completes()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        harness.StepSeconds(1);
        var folder = harness.InRun(() => DiskSpaceFiller.FolderPath);
        Volume(harness).FreeBytes = (Megabyte / 2) + 100;
        harness.ExpectError("[DISK SPACE FILLER]: " + QuotaStream.FullMessage);

        Fill(harness);

        // The file grows by whole buffers, so of the 524,388 free bytes the part that cannot fill
        // another buffer stays unwritten.
        var expected = (Megabyte / 2) + 100 - (((Megabyte / 2) + 100) % DiskSpaceFiller.BufferSize);
        Assert.Equal(new Dictionary<string, long> { ["file_2.data"] = expected }, Sizes(folder));
        // The refusal is logged once, and the step ends normally: a failed fill would log "Exception!" as well.
        Assert.Single(harness.Log.Errors, e => e.Message.StartsWith("[DISK SPACE FILLER]", StringComparison.Ordinal));
    }

    /// <summary>
    /// The fill goes on after FillDiskSpace returns, so callers may read sizes only once
    /// IsFillerRunning has turned false.
    /// </summary>
    private static void Fill(AppHarness harness)
    {
        var filler = harness.Resolve<DiskSpaceFiller>();
        harness.Do(filler.FillDiskSpace);
        harness.Until(() => !filler.IsFillerRunning, "the fill to end", 600);
    }

    private static StandInStorageFill Volume(AppHarness harness) => harness.InRun(() => (StandInStorageFill)PlatformPlugins.Current.StorageFill);

    private static Dictionary<string, long> Sizes(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles().ToDictionary(f => f.Name, f => f.Length);
}
