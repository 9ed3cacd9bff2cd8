/*
 * Exercises how remote config values are looked up, converted, fetched and saved. Make seeds
 * SimpleStorage with an optional downloaded document and builds a config over JSON defaults, so a
 * lookup has downloaded values, defaults and an explicit fallback to choose from. The fetch tests
 * then push new values in and check the subscribers, the saved hash and, in one case, a save that
 * fails.
 */
using Quorvex.Analytics.Hosting;
using Quorvex.Platform.RemoteConfig;
using Quorvex.Platform.Storage;
using Quorvex.Sdk;
using Quorvex.Tests.Analytics.Hub;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.RemoteConfig;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The download is saved before the config is built, so the new instance can find it. A null
    /// saves nothing and leaves the store as it was, which lets a test read back what an earlier
    /// config saved.
    /// </summary>
    private static Platform.RemoteConfig.RemoteConfig Make(string defaults, string? downloaded)
    {
        if (downloaded is not null)
            SimpleStorage.Instance.Save(Platform.RemoteConfig.RemoteConfig.SimpleStorageKey, Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, object?>>(downloaded));
        return new Platform.RemoteConfig.RemoteConfig { DefaultValuesProvider = new StringDefaultValuesProvider(defaults) };
    }

    [Theory]
    [InlineData("{\"debug\":{\"log_level\":\"info\"}}", "info")]
    [InlineData("{\"debug\":{}}", "error")]
    [InlineData("{\"debug\":\"plain\"}", "fallback")]
    public void LookupsFallThroughOnlyOnAMissingMember(string downloaded, string expected)
    {
        using var run = new QuorvexRun();
        var config = Make("{\"debug\":{\"log_level\":\"error\"}}", downloaded);
        // With an empty debug object the member is missing and the defaults answer "error". With
        // debug as plain text the path is blocked, so the explicit "fallback" is returned and the
        // defaults are not consulted.
        Assert.Equal(expected, config.GetStringWithExplicitDefaultValue("debug/log_level", "fallback"));
    }

    [Fact]
    public void ValuesConvertByTheirKind()
    {
        using var run = new QuorvexRun();
        var config = Make("{\"a\":2.5,\"b\":3.5,\"c\":\"12\",\"d\":\"x\",\"n\":5,\"o\":{\"n\":5}}", null);
        // Halves round to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal(2, config.GetInt("a"));
        Assert.Equal(4, config.GetInt("b"));
        Assert.Equal(12, config.GetInt("c"));
        Assert.Equal(-1, config.GetIntWithExplicitDefaultValue("d", -1));
        // A top-level number is not handed out as a string, yet the same number reached through a
        // path is, as "5".
        Assert.Null(config.GetString("n"));
        Assert.Equal("5", config.GetString("o/n"));
        Assert.True(config.GetBoolWithExplicitDefaultValue("missing", true));
    }

    [Fact]
    public void FetchedValuesAreAppliedSavedAndAnnouncedAndAThrowingSubscriberStopsNoOther()
    {
        using var run = new QuorvexRun();
        var config = Make("{}", null);
        Assert.Equal("none", Platform.RemoteConfig.RemoteConfig.SavedConfigHash());
        var heard = 0;
        // The throwing handler subscribes first, so the count proves that the later one still ran.
        config.Updated += () => throw new InvalidOperationException("boom");
        config.Updated += () => heard++;
        config.NewValuesFetched(new Dictionary<string, object?> { ["level"] = 3L });
        Assert.True(config.FetchingTask.IsCompletedSuccessfully);
        Assert.Equal(1, heard);
        Assert.Single(run.TakeErrors());
        var hash = Platform.RemoteConfig.RemoteConfig.SavedConfigHash();
        config.NewValuesFetched(new Dictionary<string, object?> { ["level"] = 4L });
        run.TakeErrors();
        Assert.NotEqual(hash, Platform.RemoteConfig.RemoteConfig.SavedConfigHash());
        // A fresh config with empty defaults can only get 4 from storage, so the second fetch
        // replaced the first on disk.
        Assert.Equal(4, Make("{}", null).GetInt("level"));
    }

    [Fact]
    public void ValuesThatCannotBeSavedAreStillAnnouncedAndTheFailureIsLogged()
    {
        using var run = new QuorvexRun();
        var tracker = new RecordingTracker();
        var hub = new Quorvex.Analytics.Hub.Analytics(PlatformEnvironment.Create());
        hub.SetTrackers([tracker]);
        hub.Init();
        SDK.Analytics = hub;
        var config = Make("{}", null);
        // A file stands where the store's folder should be, as on a disk that takes no more writes.
        var folder = Path.GetDirectoryName(SimpleStorage.Instance.FilePathForKey(Platform.RemoteConfig.RemoteConfig.SimpleStorageKey))!;
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "in the way");
        var heard = 0;
        config.Updated += () => heard++;

        config.NewValuesFetched(new Dictionary<string, object?> { ["level"] = 3L });

        Assert.Contains(run.TakeErrors(), e => e.Contains("Failed to save the fetched values", StringComparison.Ordinal));
        Assert.Equal(1, heard);
        Assert.Equal(3, config.GetInt("level"));
        // The event is reported although the save failed, so it does not prove that a file was
        // written.
        Assert.Contains("RemoteConfigSaved", tracker.Names);
        Assert.True(config.FetchingTask.IsCompletedSuccessfully);
    }
}
