using Harness;
using Quorvex.Analytics.Hub;
using Quorvex.Platform.Storage;
using Tiles.Analytics;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.Startup;
using Tiles.Tests.Analytics;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Race;

/// <summary>
/// A player with 14 levels won meets the local server's race as it comes: the introduction on the map, its progress
/// screen, and level 15 started from there.
/// </summary>
internal static class RaceJourney
{
    public const int LevelsWon = 14;

    public static RaceFacade Race(AppHarness harness) => harness.Resolve<RaceFacade>();

    public static T Read<T>(AppHarness harness, Func<RaceFacade, T> read) => harness.InRun(() => read(harness.Resolve<RaceFacade>()));

    /// <summary>Home with 14 levels won, after a fresh start that shows the race's introduction.</summary>
    /// <summary>Only the race runs, so the other kinds' introductions stay out of its journeys.</summary>
    public static readonly IReadOnlySet<string> RaceOnly = new HashSet<string> { "race" };

    /// <param name="serverPlaceRewards">False serves the race without its place rewards, so the game's own table pays.</param>
    /// <param name="target">A target of the server's race in place of its own.</param>
    public static AppHarness AtHomeWithLevelsWon(List<Event> events, string? folder = null, bool serverPlaceRewards = true, bool classicWinScreen = true,
        int? target = null)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), folder, Options(serverPlaceRewards, target) with { ClassicWinScreen = classicWinScreen });
        Journey.PastTheOpeningAtHome(harness);
        harness.Do(() =>
        {
            var records = harness.Resolve<Tiles.Core.Records.IRecords>();
            for (var won = 1; won <= LevelsWon; won++)
                records.AddRecord(won, true);
        });
        harness = harness.Restart();
        Record(harness, events);
        // The day's challenge message comes first; the race's introduction follows once it is closed.
        for (var frames = 0; frames < 60 * 30 && harness.Find<RaceIntroScreen>() is null; frames++)
        {
            if (harness.Find<Tiles.DailyChallenges.Messages.NewDailyChallengeMessageScreen>() is { } message
                && harness.Named(message.GameObject, "Close Button", active: true) is { } close)
            {
                harness.Click(close);
                harness.StepSeconds(1);
            }
            harness.Step();
        }
        return harness;
    }

    /// <summary>The race alone, with or without the place rewards the local server names.</summary>
    public static HarnessOptions Options(bool serverPlaceRewards = true, int? target = null) => new()
    {
        LiveOpsEventKinds = RaceOnly,
        ClassicWinScreen = true,
        PrepareBackend = serverPlaceRewards && target is null ? null : backend => backend.EditLiveOpsFixtures((name, fixture) =>
        {
            if (name != "events.json")
                return;
            foreach (var race in fixture.SelectTokens("$.events[?(@.type_key == 'race')].activities[*].race").OfType<Newtonsoft.Json.Linq.JObject>())
            {
                if (!serverPlaceRewards)
                    race["ranked_rewards"] = new Newtonsoft.Json.Linq.JArray();
                if (target is { } levels)
                    race["target"] = levels;
            }
        }),
    };

    /// <summary>The race's introduction and progress screen, each left with play: level 15 under way, its round started.</summary>
    public static AppHarness IntoLevel(List<Event> events, string? folder = null, bool serverPlaceRewards = true, bool classicWinScreen = true)
    {
        var harness = AtHomeWithLevelsWon(events, folder, serverPlaceRewards, classicWinScreen);
        var intro = harness.WaitFor<RaceIntroScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(0.5);
        harness.Click(Child(harness, intro.GameObject, "PlayButton"));
        var progress = harness.WaitFor<RaceRoundProgressScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(0.5);
        harness.Click(Child(harness, progress.GameObject, "PlayButton"));
        Journey.PlayPastBoosters(harness);
        // Level 15 brings linked tiles; the round starts once their note is closed.
        harness.WaitFor<Tiles.Aids.Mechanics.GameMechanicConnectedTilesTutorialScreen>(maxFrames: 900);
        harness.ClickText("Got it!");
        harness.Until(() => Read(harness, r => r.Mechanics.GetRaceRoundState()) == RaceRoundState.Running, "the round to start", 900);
        harness.Until(() => harness.Model is { Game: { IsActive: true, IsInputEnabled: true } }, "level 15 to take taps", 900);
        return harness;
    }

    public static void Record(AppHarness harness, List<Event> events) =>
        harness.Do(() => harness.Resolve<TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(events)));

    public static Engine.Scenes.GameObject Child(AppHarness harness, Engine.Scenes.GameObject root, string name) =>
        harness.InRun(() => AppHarness.Descendants(root).First(o => o.Name == name && o.ActiveInHierarchy));

    public static RaceRoundData? StoredRound(AppHarness harness) => harness.InRun(() => SimpleStorage.Instance.Load<RaceRoundData>(RaceRoundLoader.RaceRoundDataKey));

    public static int Target(AppHarness harness) => Read(harness, r => r.Mechanics.CurrentRaceConfig?.Target ?? 0);

    /// <summary>Wins the level under way with the player one level short of the finish, so this win decides the round.</summary>
    public static void WinTheRound(AppHarness harness)
    {
        var target = Target(harness);
        harness.Do(() => Race(harness).Mechanics.SetPlayerProgress(target - 1));
        WinLevel(harness);
    }

    /// <summary>Wins the level under way and closes the interstitial that a player past level 10 meets before the level's end.</summary>
    public static void WinLevel(AppHarness harness)
    {
        Journey.Win(harness);
        var max = harness.InRun(() => (StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max);
        for (var frames = 0; frames < 60 * 5; frames++)
        {
            if (harness.InRun(() => max.Showing) is not null)
            {
                harness.Click(Journey.Named(harness, "Close"));
                harness.Until(() => max.Showing is null, "the interstitial to close", 300);
                return;
            }
            if (harness.Find<Tiles.GameEnd.Background.GameEndScreen>() is not null)
                return;
            harness.Step();
        }
    }

    /// <summary>
    /// From the win screen to the next level taking taps: the map's next introduction, opened by the win screen's
    /// button, is left with play, and the booster offer is passed.
    /// </summary>
    public static void PlayNext(AppHarness harness, bool untilRoundStarts = true)
    {
        var next = harness.LevelNumber + 1;
        harness.Click(Journey.Named(harness, "NextButton"));
        for (var frames = 0; frames < 60 * 20 && harness.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is null; frames++)
        {
            if (harness.Find<Tiles.LiveOpsEvents.Screens.Intro.LiveOpsEventIntroOverlayScreen>() is { } intro)
            {
                harness.StepSeconds(0.5);
                harness.Click(Child(harness, intro.GameObject, "PlayButton"));
                harness.StepSeconds(0.5);
            }
            // The leaderboard opens beside the race: its introduction leads to its standings, whose play goes on.
            if (harness.Find<Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens.LeaderboardIntroScreen>() is { } leaderboard)
            {
                harness.StepSeconds(1);
                harness.Click(Child(harness, leaderboard.GameObject, "PlayButton"));
                harness.StepSeconds(0.5);
            }
            if (harness.Find<Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens.LeaderboardProgressionTrackerScreen>(s => s.IsOpeningAnimationFinished) is { } standings)
            {
                harness.Click(Child(harness, standings.GameObject, "PlayButton"));
                harness.StepSeconds(0.5);
            }
            harness.Step();
        }
        Journey.PlayPastBoosters(harness);
        if (untilRoundStarts)
            harness.Until(() => harness.LevelNumber == next && harness.Model is { Game: { IsActive: true, IsInputEnabled: true } }, $"level {next} to take taps", 900);
    }

    public static bool Shown(List<Event> events, string screen) => events.Any(e => e.Name == AnalyticEvents.ScreenShown && e.ScreenName == screen);
}
