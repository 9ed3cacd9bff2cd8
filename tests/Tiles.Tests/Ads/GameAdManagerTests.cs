using Engine.Logging;
using Engine.Loop;
using Engine.Settings;
using Quorvex.Ads.Fake;
using StandIns.Ads;
using StandIns.Device;
using Tiles.Ads;
using Tiles.Ads.RewardedVideo;
using Tiles.App.Config.Sections;
using Tiles.App.Network;
using Tiles.App.Platform;
using Tiles.Core.GameTypes;
using Tiles.Economy.Givers.CoinsForWins;
using Tiles.GameEnd.CoinsForWins;
using Tiles.Progression.Records;

namespace Tiles.Tests.Ads;

/// <summary>The game's ad manager over the shipped settings and the stand-ins.</summary>
public sealed class GameAdManagerTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilegame-ads-" + Guid.NewGuid().ToString("N"));
    private readonly ManualClock clock = new();
    private readonly Runtime run;
    private readonly Runtime.Scope scope;
    private readonly List<string> errors = [];

    public GameAdManagerTests()
    {
        Directory.CreateDirectory(folder);
        run = new Runtime(clock);
        run.Logger.AddSink(new Sink(errors));
        scope = run.Enter();
        StoredSettings.Install(run, folder);
        StandInPlatform.Install(run, folder);
        Ads = StandInAds.Install(run);
        Quorvex.Sdk.SDK.Analytics.Init();
    }

    private StandInAds Ads { get; }

    private sealed class Sink(List<string> errors) : ILogSink
    {
        public void Write(in LogEntry entry)
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Message);
        }
    }

    public void Dispose()
    {
        scope.Dispose();
        run.Dispose();
        Directory.Delete(folder, true);
        Assert.Empty(errors);
    }

    private void Step(double seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            clock.Advance(1f / 60f);
            run.Step();
        }
    }

    private static Records MakeRecords(int won, int played)
    {
        var records = new Records();
        if (won > 0)
            records.SetLastLevelWon(won);
        records.LastLevelPlayedNumber = played;
        return records;
    }

    private sealed class Stats(bool first) : IApplicationStats
    {
        public bool FirstStartup { get; } = first;

        public string AppVersion => "1.0.0";

        public DateTime InstallDate => default;

        public int SessionCount => 1;

        public int AppStartCount => 1;

        public string PrevAppVersion => string.Empty;
    }

    private TileGameAdManager Started(Records records, bool firstStartup = false, bool debug = false)
    {
        var manager = new TileGameAdManager();
        manager.Inject(new Stats(firstStartup), records, () => debug);
        var init = manager.Init();
        Step(0.5);
        Assert.True(init.IsCompletedSuccessfully);
        return manager;
    }

    [Fact]
    public void The_shipped_settings_have_a_rewarded_video_ready_soon_no_banner_and_no_interstitial_in_the_first_levels()
    {
        var records = MakeRecords(3, 3);
        var manager = Started(records);
        Step(3);
        Assert.True(manager.HasCachedRewardedVideo);

        manager.ShowBanner("Game_Screen");
        Assert.False(manager.IsShowingBanner);

        Step(15);
        Assert.True(manager.HasCachedInterstitial);
        Assert.False(manager.ShowInterstitial(AdPlacements.GameEnd).WasShown);
        records.SetLastLevelWon(12);
        Assert.True(manager.ShowInterstitial(AdPlacements.GameEnd).WasShown);
        Ads.Max.Showing!.Close();
    }

    [Fact]
    public async Task The_first_start_before_any_level_shows_no_interstitial_but_still_reports_showing()
    {
        var manager = Started(MakeRecords(0, 0), firstStartup: true);
        var showing = new List<bool>();
        manager.IsShowingAdChanged += showing.Add;

        Assert.False(await manager.ShowInterstitialAsync(AdPlacements.GameEnd));
        Assert.Equal([true, false], showing);
    }

    [Fact]
    public async Task A_watched_rewarded_video_is_reported_and_pays()
    {
        var manager = Started(MakeRecords(20, 20));
        Step(3);
        var watched = new List<bool>();
        manager.RewardedAdWatched += watched.Add;

        var show = manager.ShowRewardedVideoAsync(AdPlacements.GameLostToRevived);
        Assert.True(manager.IsShowingAd);
        Step(5.5);
        Ads.Max.Showing!.Close();
        Step(0.1);

        Assert.True(await show);
        Assert.Equal([true], watched);
        Assert.False(manager.IsShowingAd);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_fake_ads_switch_survives_only_in_debug_mode(bool debug, bool kept)
    {
        StoredSettings.SetInt(FakeAdProvider.EnabledPrefsKey, 1);
        Started(MakeRecords(1, 1), debug: debug);
        Assert.Equal(kept, StoredSettings.GetInt(FakeAdProvider.EnabledPrefsKey) == 1);
    }

    [Fact]
    public void The_rewarded_state_follows_the_cache_and_the_connection()
    {
        var manager = Started(MakeRecords(1, 1));
        var network = new Network { IsConnected = false };
        var host = new Engine.Scenes.GameObject("RewardedVideoState");
        var provider = host.AddComponent<RewardedVideoStateProvider>();
        provider.Inject(network, manager, Quorvex.Platform.Sdk.SDKCore.RemoteConfig);
        var states = new List<RewardedVideoState>();
        provider.StateUpdated += states.Add;
        Step(0.1);
        Ads.Max.Fill.FailLoads = true;
        Assert.Equal(RewardedVideoState.NoAdNoInternet, provider.State);
        network.IsConnected = true;
        Step(1.1);
        Assert.Equal([RewardedVideoState.NoAdNoInternet, RewardedVideoState.AdLoading], states);
        Assert.Equal("daily_challenge/segment_ad_loading", RewardedVideoState.AdLoading.GetDcSegmentLocTerm());
        Assert.Throws<ArgumentOutOfRangeException>(() => ((RewardedVideoState)7).GetWatchAdButtonState());
    }

    [Fact]
    public void Each_flow_names_its_own_placements()
    {
        Assert.Equal("random_game_end", new SagaRandomAdPlacements().GameEnd);
        Assert.Equal("dc_game_won_to_scrap", new DcCurrentAdPlacements().GameWonToHome);
        Assert.Equal("saga_to_game", new SagaAdPlacements().HomeToGame);
        Assert.Null(new DcCurrentAdPlacements().GameWonToNextLevel);
        Assert.Contains(errors, e => e.Contains("GameWonToNextLevel", StringComparison.Ordinal));
        errors.Clear();
    }

    private sealed class Network : INetworkStateProvider
    {
        public bool IsConnected { get; set; }
    }

    [Fact]
    public void The_multiplier_countdown_closes_the_screen_without_the_multiplier_when_it_ends()
    {
        Engine.Animation.Tweening.TweenSystem.Install(run);
        var manager = Started(MakeRecords(20, 20));
        Step(3);
        var config = new CoinsForWinsConfig { Overlay = "timer" };
        var events = new Tiles.Core.Game.GameEvents();
        var closed = 0;
        events.CloseCoinsForWinsScreen += () => closed++;
        var host = new Engine.Scenes.GameObject("Multiplier");
        var view = host.AddComponent<AdButtonWithTimerView>();
        view.TimerCounter = host.AddComponent<Engine.UI.Graphics.Image>();
        var stateProvider = new FixedState();
        view.Inject(stateProvider, null!, events, null!, manager, new CoinsForWinsAnalytics(Analytics.RecordedAnalytics.Create().Analytics), config);
        Step(0.1);

        Assert.Equal(WatchAdButtonState.AdReady, view.State);
        Assert.Equal(5, config.Timer);
        Step(4.5);
        Assert.Equal(0, closed);
        Step(1);
        Assert.Equal(1, closed);
    }

    private sealed class FixedState : IRewardedVideoStateProvider
    {
        public event Action<RewardedVideoState>? StateUpdated { add { } remove { } }

        public RewardedVideoState State => RewardedVideoState.AdReady;
    }
}
