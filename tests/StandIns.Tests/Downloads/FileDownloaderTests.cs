/*
 * Exercises FileDownloader, and the config sections that keep their files through it, against a
 * LocalBackend. The backend serves either two small files written by the constructor or the
 * shipped content. Tasks move on while the run is stepped, so the tests start a download and step
 * until it ends. Starting a second PlatformRun on the same data folder plays a restart of the app,
 * with the cache and the stored settings left from the first.
 */
using System.IO.Compression;
using System.Text;
using Engine.Settings;
using Newtonsoft.Json.Linq;
using Quorvex.Analytics.Hosting;
using Quorvex.Configs;
using Quorvex.Platform.Downloads;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Downloads;

public sealed class FileDownloaderTests : IDisposable
{
    private const string Host = "https://cdn.backend.invalid";
    private readonly TempFolder folder = new();
    private readonly LocalBackend backend;

    /// <summary>
    /// The test framework builds a new instance for each test case, so the folders, the cache and
    /// the backend's request list start fresh every time.
    /// </summary>
    public FileDownloaderTests()
    {
        var files = Directory.CreateDirectory(folder.Sub("content/files")).FullName;
        File.WriteAllText(Path.Combine(files, "a.json"), "{\"level\":1}");
        File.WriteAllBytes(Path.Combine(files, "b.json.gz"), Gzip("{\"level\":2}"));
        backend = new LocalBackend(folder.Sub("content"), folder.Sub("state"));
        Directory.CreateDirectory(folder.Sub("data"));
    }

    private PlatformRun Start() => new(folder.Sub("data"), backend);

    private static byte[] Gzip(string text)
    {
        using var output = new MemoryStream();
        // The inner using must close the gzip stream before the bytes are taken, because the end
        // of the compressed data is written on closing.
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return output.ToArray();
    }

    /// <summary>
    /// Returns the local path, or null when the downloader gave no file. A download that throws
    /// fails the test here with its exception, so a null means a refusal or failure that the
    /// downloader handled itself.
    /// </summary>
    private static string? Download(PlatformRun run, string url)
    {
        string? path = null;
        var task = Capture();
        Assert.True(run.StepUntil(() => task.IsCompleted));
        Assert.True(task.IsCompletedSuccessfully, task.Exception?.ToString());
        return path;

        async Task Capture() => path = await FileDownloader.Instance.DownloadFile(url);
    }

    [Fact]
    public void ABuiltInFileRefillsItsCacheFileOnlyWhereTheFileNoLongerHoldsIt()
    {
        using var run = Start();
        const string url = "resources://BuiltInLevels/levelPack_1";
        // Asking for the local name of a built-in file also writes its cache copy, which is why
        // the file can be read straight away.
        var path = FileDownloader.Instance.LocalFilenameForUrl(url);
        var shipped = File.ReadAllBytes(path);
        Assert.NotEmpty(shipped);
        // Dated back, so that a write of the same bytes would show.
        var marked = File.GetLastWriteTimeUtc(path).AddHours(-1);
        File.SetLastWriteTimeUtc(path, marked);
        Assert.Equal(path, FileDownloader.Instance.LocalFilenameForUrl(url));
        Assert.Equal(marked, File.GetLastWriteTimeUtc(path));
        // The second variant keeps the length and flips one bit of the last byte, so comparing
        // sizes alone would not notice the difference.
        foreach (var other in new[] { "{}"u8.ToArray(), [.. shipped[..^1], (byte)(shipped[^1] ^ 1)] })
        {
            File.WriteAllBytes(path, other);
            FileDownloader.Instance.LocalFilenameForUrl(url);
            Assert.Equal(shipped, File.ReadAllBytes(path));
        }
    }

    [Fact]
    public void OneRequestServesTwoCallersAndAVanishedFileIsFetchedAgain()
    {
        using var run = Start();
        // Both calls are made before the run is stepped, so the second finds the first still under
        // way and shares its request. The third call, after both have ended, is answered from the
        // cache, which leaves the count at one.
        var first = FileDownloader.Instance.DownloadFile(Host + "/files/a.json");
        var second = FileDownloader.Instance.DownloadFile(Host + "/files/a.json");
        Assert.True(run.StepUntil(() => first.IsCompleted && second.IsCompleted));
        var path = Download(run, Host + "/files/a.json");
        Assert.EndsWith(".json", path, StringComparison.Ordinal);
        Assert.Single(backend.Requests);

        File.Delete(path!);
        // The path is the same as before, since it follows from the address, but the missing file
        // costs a second request.
        Assert.Equal(path, Download(run, Host + "/files/a.json"));
        Assert.Equal("{\"level\":1}", File.ReadAllText(path!));
        Assert.Equal(2, backend.Requests.Count);
    }

    [Fact]
    public void ACutOrBrokenDownloadLeavesNothingThatCountsAsCached()
    {
        using var run = Start();
        var whole = File.ReadAllBytes(folder.Sub("content/files/b.json.gz"));
        // Half of the gzip file is sent with status 200, so the damage shows only on unpacking.
        // Answer takes text, and Latin1 maps each byte to one character, which keeps the bytes
        // intact. The fault is used up after one request.
        backend.SetFault("/files/b.json.gz", BackendFault.Answer(200, Encoding.Latin1.GetString(whole[..(whole.Length / 2)])) with { Times = 1 });
        Assert.Null(Download(run, Host + "/files/b.json.gz"));
        run.TakeErrors();
        Assert.False(FileDownloader.Instance.FileAlreadyDownloaded(Host + "/files/b.json.gz"));
        // The download folder may not exist at all, so that is asked first; if it does exist, it
        // must hold no partial file.
        Assert.False(Directory.Exists(FileDownloader.Instance.DownloadPath) && Directory.EnumerateFiles(FileDownloader.Instance.DownloadPath).Any());

        // With the fault used up the same address works, and the stored file holds the unpacked
        // text, not the gzip bytes.
        var path = Download(run, Host + "/files/b.json.gz");
        Assert.Equal("{\"level\":2}", File.ReadAllText(path!));
    }

    /// <summary>
    /// Covers an absolute path, a climb out of the folder, the same climb behind the resources
    /// scheme, and a foreign host over plain http. Each must give null without a request to the
    /// backend.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("/../../etc/passwd")]
    [InlineData("resources://../../../etc/passwd")]
    [InlineData("http://elsewhere.example.com/a.json")]
    public void AddressesOutsideTheAppsFoldersAreNotRead(string url)
    {
        using var run = Start();
        Assert.Null(Download(run, url));
        run.TakeErrors();
        Assert.Empty(backend.Requests);
    }

    [Fact]
    public void AConfigSectionIsAdoptedStoredAndReadFromTheCacheAfterARestart()
    {
        // One backend object serves both runs, so its request list carries over the restart.
        var shipped = LocalBackend.FromShippedContent(folder.Sub("shipped-state"));
        using (var run = new PlatformRun(folder.Sub("data"), shipped))
        {
            // The run's own provider of the section, as the trackers read it: the built-in file until an init call.
            var sections = PlatformConfigSections.Current;
            Assert.Equal("plc001", Token(sections.Get("adjust_config")));
            var announced = new List<string>();
            // Subscribed before SDK.Init, so that the announcement cannot be missed. The token
            // tells the two sources apart: plc001 comes from the built-in file and srv001 from the
            // server.
            sections.Updated += announced.Add;
            SDK.Init();
            Assert.True(run.StepUntil(() => announced.Contains("adjust_config")));
            Assert.Equal("srv001", Token(sections.Get("adjust_config")));
            // The setting holds the address of the adopted file, from which its place in the cache
            // can be worked out again.
            Assert.EndsWith("/files/configs/adjust_config.json", StoredSettings.GetString(InitSectionConfigProvider<JObject>.PrefsKeyPrefix + "adjust_config"), StringComparison.Ordinal);
        }
        // The fault covers every path, so the srv001 read after the restart can only come from
        // disk.
        shipped.SetFault("/", BackendFault.Down);
        using (var run = new PlatformRun(folder.Sub("data"), shipped))
        {
            Assert.Equal("srv001", Token(PlatformConfigSections.Current.Get("adjust_config")));
            // The list still holds the first run's answered fetches, so the check looks for file
            // requests with status 0, which would be attempts made while the backend was down.
            Assert.DoesNotContain(shipped.Requests, r => r.Path.StartsWith("/files/", StringComparison.Ordinal) && r.Status == 0);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AConfigSectionWhoseCachedFileCannotBeReadIsSetAsideAndFetchedAgain(int keep)
    {
        var shipped = LocalBackend.FromShippedContent(folder.Sub("shipped-state"));
        string cached;
        using (var run = new PlatformRun(folder.Sub("data"), shipped))
        {
            var sections = PlatformConfigSections.Current;
            var announced = new List<string>();
            sections.Updated += announced.Add;
            SDK.Init();
            Assert.True(run.StepUntil(() => announced.Contains("adjust_config")));
            cached = FileDownloader.Instance.LocalFilenameForUrl(StoredSettings.GetString(InitSectionConfigProvider<JObject>.PrefsKeyPrefix + "adjust_config"));
        }
        // Emptied, or cut to its first two bytes.
        File.WriteAllBytes(cached, File.ReadAllBytes(cached)[..keep]);
        // Requests of the first run are counted beforehand, so that the end of the test can ask
        // for exactly one more.
        var fetches = shipped.Requests.Count(r => r.Path.EndsWith("/adjust_config.json", StringComparison.Ordinal));

        using (var run = new PlatformRun(folder.Sub("data"), shipped))
        {
            var sections = PlatformConfigSections.Current;
            // This read is what finds the damaged file. It logs one error naming the file and
            // moves it aside under the suffix, which leaves the way free for the new fetch after
            // init.
            sections.Get("adjust_config");
            Assert.Contains(cached, Assert.Single(run.TakeErrors()), StringComparison.Ordinal);
            Assert.True(File.Exists(cached + Engine.Storage.UnreadableFiles.Suffix));
            var announced = new List<string>();
            sections.Updated += announced.Add;
            SDK.Init();
            Assert.True(run.StepUntil(() => announced.Contains("adjust_config")));
            Assert.Equal("srv001", Token(sections.Get("adjust_config")));
        }
        Assert.Equal(fetches + 1, shipped.Requests.Count(r => r.Path.EndsWith("/adjust_config.json", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Gives null for a missing section, and also where the section lacks the map or the key, so a
    /// wrong section shows up as a failed comparison and not as an exception.
    /// </summary>
    private static string? Token(string? section) =>
        section is null ? null : JObject.Parse(section)["android_token_remap"]?.Value<string>("iap_purchase");

    public void Dispose() => folder.Dispose();
}
