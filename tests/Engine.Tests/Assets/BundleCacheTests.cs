/*
 * Follows a bundle from its address through the download and the hash and CRC checks to a place in
 * the cache folder. Setup packs a real bundle and connects the cache to a fake server; a test
 * decides what the server answers, calls Download and steps the loop before reading the outcome.
 * Failures arrive as a FetchResult on the request and leave nothing cached. The timing tests use a
 * server that holds its answers, to look at requests while they are open.
 */
using System.Net;
using Engine.Assets;
using Engine.Assets.Bundles;
using Engine.Tests.Storage;

namespace Engine.Tests.Assets;

public sealed class BundleCacheTests
{
    /// <summary>
    /// The last segment, "skin_autumn", becomes the bundle's name and so its folder in the cache.
    /// </summary>
    private const string Url = "https://cdn.backend.invalid/bundles/skin_autumn";

    /// <summary>
    /// The server starts with no files, so a download gets a 404 until the test sets
    /// server.Files[Url].
    /// </summary>
    private static (BundleCache Cache, FakeServer Server, PackedBundle Packed, byte[] Bytes) Setup(TestRun test)
    {
        var packed = BundlePacker.Pack(BundleFixture.MakeContent(test.PathOf("src")), test.PathOf("out"), "skin_autumn", 1);
        var bytes = File.ReadAllBytes(packed.BundlePath);
        var server = new FakeServer();
        var cache = BundleCache.Install(test.Run, test.PathOf("data"));
        cache.Remote.Client = server.Client();
        return (cache, server, packed, bytes);
    }

    [Fact]
    public void ADownloadIsCheckedAndStoredByNameAndHash()
    {
        using var test = new TestRun();
        var (cache, server, packed, bytes) = Setup(test);
        server.Files[Url] = (HttpStatusCode.OK, bytes);

        var request = cache.Download(Url, packed.Text.Hash, packed.Text.Crc);
        test.Step();
        Assert.True(request.IsDone);
        Assert.Equal((FetchResult.Success, 1f), (request.Result, request.Progress));
        // Name and hash each make one folder level, so several versions of a bundle can lie side
        // by side.
        Assert.Equal(Path.Combine(cache.Root, "skin_autumn", packed.Text.Hash.ToString(), "__data"), request.CachedPath);
        Assert.True(cache.IsVersionCached("skin_autumn", packed.Text.Hash));
        Assert.Equal([packed.Text.Hash], cache.GetCachedVersions("skin_autumn"));
        Assert.Equal(bytes.LongLength, cache.SizeBytes);

        // A cached version is not fetched again.
        Assert.True(cache.Download(Url, packed.Text.Hash, packed.Text.Crc).IsDone);
        // Still one request after two downloads; the second was done at once, without a step.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void FailedCutOrWrongDownloadsNeverCountAsCached()
    {
        using var test = new TestRun();
        var (cache, server, packed, bytes) = Setup(test);

        var missing = cache.Download(Url, packed.Text.Hash, packed.Text.Crc);
        test.Step();
        Assert.Equal((FetchResult.ProtocolError, 404), (missing.Result, missing.StatusCode));

        // Half of the bytes arrive with status 200, so only the check of the content can tell that
        // the file was cut.
        server.Files[Url] = (HttpStatusCode.OK, bytes[..(bytes.Length / 2)]);
        var cut = cache.Download(Url, packed.Text.Hash, packed.Text.Crc);
        test.Step();
        Assert.Equal(FetchResult.DataProcessingError, cut.Result);
        Assert.Contains("CRC", cut.Error);

        server.Files[Url] = (HttpStatusCode.OK, bytes);
        // The bytes are whole this time, but they do not have the requested hash.
        var wrongHash = cache.Download(Url, Hash128.Compute("other"u8), 0);
        test.Step();
        Assert.Equal(FetchResult.DataProcessingError, wrongHash.Result);

        // A version with no hash could never be checked: it is not stored, even with a matching CRC.
        var noHash = cache.Download(Url, default, packed.Text.Crc);
        test.Step();
        Assert.Equal(FetchResult.DataProcessingError, noHash.Result);
        Assert.False(cache.IsVersionCached("skin_autumn", default));

        // Ten bytes is less than the packed bundle, so the size limit stops a download that would
        // otherwise pass.
        cache.Remote.Limits = AssetLimits.Default with { MaxBundleBytes = 10 };
        var tooBig = cache.Download(Url, packed.Text.Hash, packed.Text.Crc);
        test.Step();
        Assert.Equal(FetchResult.DataProcessingError, tooBig.Result);

        // Checked after all five refusals, so that none of them left a version or stray bytes
        // behind.
        Assert.Empty(cache.GetCachedVersions("skin_autumn"));
        Assert.Equal(0, cache.SizeBytes);
    }

    /// <summary>
    /// The first two rows fail on their scheme. The others use https but give no plain name: "..",
    /// the same escaped, "a/b" once decoded, and nothing at all. None may reach the server.
    /// </summary>
    [Theory]
    [InlineData("http://cdn.example.com/bundles/b", FetchResult.ConnectionError)]
    [InlineData("file:///etc/passwd", FetchResult.ConnectionError)]
    [InlineData("https://cdn.example.com/bundles/..", FetchResult.DataProcessingError)]
    [InlineData("https://cdn.example.com/bundles/%2e%2e", FetchResult.DataProcessingError)]
    [InlineData("https://cdn.example.com/bundles/a%2Fb", FetchResult.DataProcessingError)]
    [InlineData("https://cdn.example.com/", FetchResult.DataProcessingError)]
    public void OnlySafeAddressesWithOnePlainNameAreFetched(string url, FetchResult result)
    {
        using var test = new TestRun();
        var (cache, server, _, _) = Setup(test);
        var request = cache.Download(url, Hash128.Compute("x"u8), 0);
        test.Step();
        Assert.Equal(result, request.Result);
        Assert.Empty(server.Requests);
        // The root folder may be missing or empty; either shows that nothing was written.
        Assert.False(Directory.Exists(cache.Root) && Directory.EnumerateFileSystemEntries(cache.Root).Any());
    }

    [Fact]
    public void OldVersionsAreClearedOnRequest()
    {
        using var test = new TestRun();
        var (cache, _, packed, bytes) = Setup(test);
        // A different zip has a different hash, so storing it under the same name makes a second
        // version instead of replacing the first.
        var other = BundleFixture.Zip(("a.json", "{}"u8.ToArray()));
        cache.Store("skin_autumn", packed.Text.Hash, packed.Text.Crc, bytes);
        cache.Store("skin_autumn", Hash128.Compute(other), Crc32.Compute(other), other);
        Assert.Equal(2, cache.GetCachedVersions("skin_autumn").Count);

        Assert.True(cache.ClearOtherCachedVersions("skin_autumn", packed.Text.Hash));
        Assert.Equal([packed.Text.Hash], cache.GetCachedVersions("skin_autumn"));
        Assert.True(cache.ClearAllCachedVersions("skin_autumn"));
        Assert.Empty(cache.GetCachedVersions("skin_autumn"));
        // A name that would leave the cache folder throws when storing, while clearing just
        // answers false.
        Assert.Throws<Engine.Storage.UnsafePathException>(() => cache.Store("../x", packed.Text.Hash, 0, bytes));
        Assert.False(cache.ClearAllCachedVersions(".."));
    }
}

/// <summary>
/// Uses a server that answers only when told to, so the state between request and answer can be
/// seen.
/// </summary>
public sealed class BundleDownloadTimingTests
{
    [Fact]
    public void ADownloadResumesOnTheLoopAndCanBeCancelledByItsCaller()
    {
        using var test = new Engine.Tests.Storage.TestRun();
        var packed = BundlePacker.Pack(BundleFixture.MakeContent(test.PathOf("src")), test.PathOf("out"), "skin_autumn", 1);
        var server = new HeldServer();
        var cache = BundleCache.Install(test.Run, test.PathOf("data"));
        cache.Remote.Client = server.Client();
        using var cancel = new CancellationTokenSource();
        BundleDownloadRequest slow, dropped;
        using (test.Run.Enter())
        {
            slow = cache.Download("https://cdn.backend.invalid/bundles/skin_autumn", packed.Text.Hash, packed.Text.Crc);
            dropped = cache.Download("https://cdn.backend.invalid/bundles/other", Hash128.Compute("x"u8), 0, cancel.Token);
        }
        // Frames alone do not finish a request; both stay open until an answer or a cancel.
        test.Step(3);
        Assert.False(slow.IsDone || dropped.IsDone);

        cancel.Cancel();
        server.Answer(File.ReadAllBytes(packed.BundlePath));
        // The answer has been given, but the request changes only when the loop is stepped, so
        // game code does not see it finish in the middle of a frame.
        Assert.False(slow.IsDone);
        test.Step();
        Assert.Equal(FetchResult.Success, slow.Result);
        // Cancelling one request shows up as a result, not an exception, and leaves the other to
        // succeed.
        Assert.Equal(FetchResult.ConnectionError, dropped.Result);
        Assert.True(cache.IsVersionCached("skin_autumn", packed.Text.Hash));
    }
}
