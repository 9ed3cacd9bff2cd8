using System.Text;
using Engine.Assets;

namespace Engine.Tests.Assets;

public sealed class ChecksumTests
{
    [Fact]
    public void Crc32MatchesTheStandardCheckValue()
    {
        Assert.Equal(0xCBF43926u, Crc32.Compute("123456789"u8));
        Assert.Equal(0u, Crc32.Compute([]));
        var whole = Crc32.Compute("hello world"u8);
        Assert.Equal(whole, Crc32.Append(Crc32.Compute("hello "u8), "world"u8));
        Assert.Equal(whole, Crc32.Compute(new MemoryStream(Encoding.ASCII.GetBytes("hello world"))));
    }

    [Fact]
    public void AHashIsPrintedAsItIsParsed()
    {
        var hash = Hash128.Compute("bundle"u8);
        Assert.Equal(32, hash.ToString().Length);
        Assert.Equal(hash, Hash128.Parse(hash.ToString()));
        Assert.Equal(hash, Hash128.Parse(hash.ToString().ToUpperInvariant()));
        Assert.False(Hash128.TryParse("xyz", out _));
        Assert.False(Hash128.TryParse(new string('g', 32), out _));
        Assert.False(default(Hash128).IsValid);
    }
}
