using System.IO.Compression;
using Engine.Assets;
using Engine.Storage;
using Engine.Tests.Storage;

namespace Engine.Tests.Assets;

public sealed class UnpackTests
{
    private static byte[] Gzip(byte[] data)
    {
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(data);
        return buffer.ToArray();
    }

    [Fact]
    public void GzipUnpacksWithinItsBoundAndRefusesBadOrHugeStreams()
    {
        var text = "{\"section\":\"adjust_config\"}"u8.ToArray();
        Assert.Equal(text, Unpack.Gzip(Gzip(text), 1024));

        var bomb = Gzip(new byte[5_000_000]);
        Assert.True(bomb.Length < 10_000);
        Assert.Throws<InvalidDataException>(() => Unpack.Gzip(bomb, 1_000_000));
        var packed = Gzip(Enumerable.Range(0, 4000).Select(i => (byte)(i * 7 % 251)).ToArray());
        foreach (var cut in new[] { 12, packed.Length / 2, packed.Length - 8, packed.Length - 1 })
            Assert.Throws<InvalidDataException>(() => Unpack.Gzip(packed[..cut], 1_000_000));
        Assert.Throws<InvalidDataException>(() => Unpack.Gzip(text, 1024));
    }

    [Fact]
    public void FolderSizesCountNoLinks()
    {
        using var test = new TestRun();
        var outside = test.PathOf("outside");
        Directory.CreateDirectory(outside);
        File.WriteAllBytes(Path.Combine(outside, "big.bin"), new byte[10_000]);
        var folder = test.PathOf("measured/sub");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "a.bin"), new byte[300]);
        Directory.CreateSymbolicLink(Path.Combine(folder, "linked"), outside);
        File.CreateSymbolicLink(Path.Combine(folder, "file-link"), Path.Combine(outside, "big.bin"));

        Assert.Equal(300, FolderSize.Measure(test.PathOf("measured")));
        Assert.Equal(0, FolderSize.Measure(test.PathOf("nowhere")));
    }
}
