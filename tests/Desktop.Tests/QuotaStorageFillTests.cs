using Desktop.Device;

namespace Desktop.Tests;

/// <summary>The real volume's fill files, bounded by a quota small enough that a test never fills the disk.</summary>
public sealed class QuotaStorageFillTests : IDisposable
{
    private const long Megabyte = 1024 * 1024;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilegame-fill-" + Guid.NewGuid().ToString("N"));

    public QuotaStorageFillTests() => Directory.CreateDirectory(folder);

    [Fact]
    public void The_quota_bounds_the_free_space_and_a_write_past_it_fails_as_a_full_disk()
    {
        var fill = new QuotaStorageFill(2);
        var free = fill.FreeMegabytes(folder);
        // A volume with less than a gigabyte left besides offers nothing at all.
        Assert.InRange(free, 0, 2);
        using (var stream = fill.Create(Path.Combine(folder, "file_1.data")))
        {
            stream.Write(new byte[free * Megabyte]);
            Assert.Throws<IOException>(() => stream.Write(new byte[1]));
        }
        Assert.Equal(free * Megabyte, new FileInfo(Path.Combine(folder, "file_1.data")).Length);
        Assert.Equal(0, fill.FreeMegabytes(folder));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
