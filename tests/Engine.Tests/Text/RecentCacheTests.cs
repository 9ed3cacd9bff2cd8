/*
 * Checks a cache of fixed capacity through its public calls alone: a successful TryGet and a
 * repeated Store both count as use, and a Store beyond capacity evicts the entry that has gone
 * unused longest.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class RecentCacheTests
{
    [Fact]
    public void AFullCacheDropsTheLeastRecentlyUsedEntryAndStaysFull()
    {
        var cache = new RecentCache<string, int>(3);
        cache.Store("a", 1);
        cache.Store("b", 2);
        cache.Store("c", 3);
        Assert.True(cache.TryGet("a", out _)); // "b" is now the oldest
        cache.Store("d", 4);

        Assert.Equal(3, cache.Count);
        Assert.False(cache.TryGet("b", out _));
        foreach (var (key, value) in new[] { ("a", 1), ("c", 3), ("d", 4) })
        {
            Assert.True(cache.TryGet(key, out var found), key);
            Assert.Equal(value, found);
        }
        // Each of these stores meets a full cache, so the count must hold at 3.
        for (var i = 0; i < 100; i++)
            cache.Store($"n{i}", i);
        Assert.Equal(3, cache.Count);
        Assert.True(cache.TryGet("n99", out var newest));
        Assert.Equal(99, newest);
    }

    [Fact]
    public void StoringAKeyAgainReplacesItsValueAndMakesItTheNewest()
    {
        var cache = new RecentCache<string, int>(2);
        cache.Store("a", 1);
        cache.Store("b", 2);
        // This rewrite leaves "b" as the oldest, so storing "c" evicts "b".
        cache.Store("a", 10);
        cache.Store("c", 3);

        Assert.Equal(2, cache.Count);
        Assert.True(cache.TryGet("a", out var value));
        Assert.Equal(10, value);
        Assert.False(cache.TryGet("b", out _));
    }
}
