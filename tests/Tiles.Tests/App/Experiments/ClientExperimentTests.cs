/*
 * Tests how ClientExperimentVariantSelector decides whether an installation takes part in an
 * experiment, which variant a draw gives, and what it reads from and writes to storage. Each test
 * sets the install date and the clock, stores a config and an index where needed, and only then
 * builds a selector and calls Init. The config lives in SimpleStorage and the index and start
 * version in StoredSettings, both set up on one temporary folder.
 */
using Engine.Settings;
using Engine.Tests.Support;
using Newtonsoft.Json;
using Quorvex.Platform.Storage;
using Tiles.App.Platform;
using Tiles.Experiments;
using Tiles.Tests.Analytics;

namespace Tiles.Tests.App.Experiments;

public sealed class ClientExperimentTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// xUnit builds a new instance for each test, so the random name keeps one test's stored files
    /// out of another's.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilegame-experiment-" + Guid.NewGuid().ToString("N"));
    private readonly TestRun run = new();
    private readonly Stats stats = new();
    private readonly SimpleStorage storage;

    public ClientExperimentTests()
    {
        StoredSettings.Install(run.Run, folder);
        storage = new SimpleStorage { SavePath = Path.Combine(folder, SimpleStorage.FolderName) };
    }

    public void Dispose()
    {
        run.Dispose();
        // Deleting a missing folder would throw, hence the check.
        if (Directory.Exists(folder))
            Directory.Delete(folder, true);
    }

    /// <summary>
    /// Both ends of the window are excluded: 0 seconds is its start and 10 * 24 * 3600 = 864,000
    /// seconds its end, ten days later. A duration of -1 sets no limit, while 72 hours still admits
    /// at hour 71 and no longer at hour 73.
    /// </summary>
    [Theory]
    [InlineData(1, -1, true)]
    [InlineData(0, -1, false)]
    [InlineData(10 * 24 * 3600, -1, false)]
    [InlineData(1, 72, true)]
    public void An_installation_takes_part_only_strictly_inside_the_window_and_its_duration(int secondsAfterStart, long durationHours, bool available)
    {
        stats.InstallDate = Start.AddSeconds(secondsAfterStart);
        var selector = Selector();
        var config = Config(durationHours, (50, false), (50, false));
        SetNow(stats.InstallDate.AddHours(71));
        Assert.Equal(available, selector.IsExperimentAvailable(config));
        if (durationHours > 0)
        {
            SetNow(stats.InstallDate.AddHours(73));
            Assert.False(selector.IsExperimentAvailable(config));
        }
    }

    [Fact]
    public void Draws_go_to_the_earlier_variant_on_a_boundary_and_shares_must_add_up_to_a_hundred()
    {
        var even = Config(-1, (50, false), (50, false));
        // Shares add up from the first variant on, and a draw equal to the sum so far still
        // belongs to it: with 50 and 50, draws 0 and 50 give index 0, while 51 and 99 give index
        // 1.
        Assert.Equal([0, 0, 1, 1], new[] { 0f, 50f, 51f, 99f }.Select(r => ClientExperimentVariantSelector.PickVariant(even, r)));
        Assert.True(ClientExperimentVariantSelector.AreProbabilitiesValid(even));
        // 60 + 30 makes 90, which is refused.
        Assert.False(ClientExperimentVariantSelector.AreProbabilitiesValid(Config(-1, (60, false), (30, false))));
    }

    [Fact]
    public void A_stored_variant_is_in_force_and_a_config_name_that_would_leave_its_folder_is_refused()
    {
        stats.InstallDate = Start.AddDays(1);
        SetNow(stats.InstallDate.AddHours(1));
        // One key string serves two stores: here it holds the whole config, and in StoredSettings
        // the index of the chosen variant.
        storage.Save(ClientExperimentVariantSelector.ClientVariantIndexKey, Config(-1, (100, true)));
        StoredSettings.SetInt(ClientExperimentVariantSelector.ClientVariantIndexKey, 0);

        var selector = Selector();
        selector.Init();
        Assert.NotNull(selector.Variant);
        // A name with path parts is not used: the selector turns to the built-in level pack and
        // logs an error. The name is read again on each use, so the plain "Relaxed" below works
        // without another Init.
        selector.Variant!.Settings!.ConfigName = "../../secrets";
        Assert.True(selector.ShouldUseClientBuiltInLevelPack);
        Assert.Contains(run.TakeErrors(), e => e.Contains("not a plain name", StringComparison.Ordinal));
        selector.Variant.Settings.ConfigName = "Relaxed";
        Assert.Equal("Relaxed", selector.CurrentVariantConfigName);
    }

    [Fact]
    public void A_variant_picked_after_the_store_was_wiped_stores_its_index_and_the_version_the_test_started_at()
    {
        stats.InstallDate = Start.AddDays(1);
        SetNow(stats.InstallDate.AddHours(1));
        storage.Save(ClientExperimentVariantSelector.ClientVariantIndexKey, Config(-1, (50, false), (50, false)));
        StoredSettings.SetInt(ClientExperimentVariantSelector.ClientVariantIndexKey, 0);
        StoredSettings.SetString(ClientExperimentVariantSelector.VersionWhenAbTestStartedKey, "1.2.0");
        var selector = Selector();
        selector.Init();

        // As the debug menu picks: the start version read, everything stored wiped, then the variant chosen.
        var version = selector.Version!;
        StoredSettings.DeleteAll();
        selector.SetVariant("v1", version);

        // The index must be that of "v1", not the 0 stored before the wipe. The fallbacks -1 and
        // "none" would show that nothing was written.
        Assert.Equal(1, StoredSettings.GetInt(ClientExperimentVariantSelector.ClientVariantIndexKey, -1));
        // Stats reports 1.0.0 as the app version, so 1.2.0 can only come from the version handed
        // to SetVariant.
        Assert.Equal("1.2.0", StoredSettings.GetString(ClientExperimentVariantSelector.VersionWhenAbTestStartedKey, "none"));
    }

    /// <summary>
    /// The clock takes an offset, so the wanted time is turned into its distance from the clock's
    /// present time. Going from hour 71 to hour 73 shifts it by 2 hours.
    /// </summary>
    private void SetNow(DateTime now) => run.Clock.ShiftDate(now - run.Clock.UtcNow);

    /// <summary>
    /// Each selector shares the test's stats and storage, so it sees whatever the test stored
    /// before building it.
    /// </summary>
    private ClientExperimentVariantSelector Selector() =>
        new(stats, new ClientSideExperimentAnalytics(RecordedAnalytics.Create().Analytics, stats), storage);

    /// <summary>
    /// Variants are named by position, v0, v1 and so on, which SetVariant("v1") relies on. The trip
    /// through JSON gives the tests a config as the deserializer builds it, so a property lost on
    /// the way would show.
    /// </summary>
    private static ClientExperimentConfig Config(long durationHours, params (float Probability, bool OverrideByGs)[] variants) =>
        JsonConvert.DeserializeObject<ClientExperimentConfig>(JsonConvert.SerializeObject(new ClientExperimentConfig
        {
            Name = "Levels",
            AllocationStart = Start,
            AllocationEnd = Start.AddDays(10),
            AllocationDurationHours = durationHours,
            Variants = [.. variants.Select((v, i) => new ClientExperimentVariant
            {
                Name = "v" + i,
                Probability = v.Probability,
                OverrideByGs = v.OverrideByGs,
                Settings = new ClientExperimentVariantSettings { ConfigName = "default" },
            })],
        }))!;

    /// <summary>
    /// Only the install date can be set, as it is what the tests vary; the rest is constant.
    /// </summary>
    private sealed class Stats : IApplicationStats
    {
        public string AppVersion => "1.0.0";

        public bool FirstStartup => true;

        public DateTime InstallDate { get; set; }

        public int SessionCount => 1;

        public int AppStartCount => 1;

        public string PrevAppVersion => string.Empty;
    }
}
