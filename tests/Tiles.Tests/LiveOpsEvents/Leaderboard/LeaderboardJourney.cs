using Harness;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Startup;
using Tiles.Tests.Services;

namespace Tiles.Tests.LiveOpsEvents.Leaderboard;

/// <summary>A player with fourteen levels won, back on the map against the local server, where the leaderboard opens.</summary>
internal static class LeaderboardJourney
{
    public const int LevelsWon = 14;

    /// <summary>Only the leaderboard runs, so the other kinds' introductions stay out of its journeys.</summary>
    public static readonly IReadOnlySet<string> LeaderboardOnly = new HashSet<string> { "leaderboard" };

    public static AppHarness AtHome(string? folder = null, HarnessOptions? options = null)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), folder, (options ?? new HarnessOptions()) with { LiveOpsEventKinds = LeaderboardOnly, ClassicWinScreen = true });
        PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(harness);
        App.Journey.WaitForSettingsFree(harness);
        harness.Back();
        var settings = harness.WaitFor<SettingsScreen>();
        // Bots are named when the event unlocks; under load the names file can trail the start, so wait for it first.
        harness.Until(() => Facade(harness).LeaderboardMechanics.BotNames.Count > 0, "the bots' names to download", 60 * 20);
        // A list made at start-up before the names arrived keeps its numbered bots; these journeys are of a player
        // whose names came first.
        harness.Do(() => Facade(harness).LeaderboardMechanics.CreateParticipantList(true));
        harness.Do(() =>
        {
            var records = harness.Resolve<IRecords>();
            for (var won = records.MaxLevelNumberWon + 1; won <= LevelsWon; won++)
                records.AddRecord(won, true);
        });
        harness.Click(harness.InRun(() => settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton")));
        harness.WaitFor<HomeScreen>(maxFrames: 600);
        return harness;
    }

    /// <summary>
    /// Closes what the map shows before the leaderboard, as a player who stays on the map would (the daily-challenge
    /// message, the other events' introductions), until the leaderboard's introduction is up.
    /// </summary>
    public static LeaderboardIntroScreen WaitForIntro(AppHarness harness)
    {
        for (var frames = 0; frames < 60 * 40; frames++)
        {
            if (harness.Find<LeaderboardIntroScreen>() is { } intro)
            {
                // Its opening ends before it takes taps.
                harness.StepSeconds(1);
                return intro;
            }
            if (CloseButtonOfOther(harness) is { } close)
            {
                harness.Click(close);
                harness.StepSeconds(0.5);
            }
            harness.Step();
        }
        return harness.WaitFor<LeaderboardIntroScreen>(maxFrames: 1);
    }

    private static Engine.Scenes.GameObject? CloseButtonOfOther(AppHarness harness)
    {
        var other = harness.Find<Tiles.DailyChallenges.Messages.NewDailyChallengeMessageScreen>()?.GameObject
            ?? harness.Find<Tiles.DailyChallenges.Messages.DailyChallengeReminderScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Screens.Intro.LiveOpsEventIntroOverlayScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Kinds.Race.Screens.RaceIntroScreen>()?.GameObject;
        return other is null ? null : harness.InRun(() => AppHarness.Descendants(other).FirstOrDefault(o => o.Name == "Close Button" && o.ActiveInHierarchy
            && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable()));
    }

    /// <summary>The introduction closed with its own close button: the event is unlocked and the player stays on the map.</summary>
    public static void CloseIntro(AppHarness harness)
    {
        var intro = WaitForIntro(harness);
        harness.Click(harness.Named(intro.GameObject, "Close Button", active: true)!);
        harness.Until(() => harness.Find<LeaderboardIntroScreen>() is null && Facade(harness).EventsManager.ActiveUnlockedEvent is not null,
            "the leaderboard to open", 600);
        harness.StepSeconds(1);
    }

    /// <summary>The map's next level started and ready for taps; the linked tiles' note of level 15 is read and closed.</summary>
    public static void PlayNextLevel(AppHarness harness)
    {
        App.Journey.PressPlayAtHome(harness);
        App.Journey.PlayPastBoosters(harness);
        harness.Until(() => harness.Game is { IsActive: true }, "the level to start", 900);
        if (harness.LevelNumber == LevelsWon + 1)
        {
            harness.WaitFor<Tiles.Aids.Mechanics.GameMechanicConnectedTilesTutorialScreen>(maxFrames: 900);
            harness.ClickText("Got it!");
            harness.Until(() => harness.Find<Tiles.Aids.Mechanics.GameMechanicConnectedTilesTutorialScreen>() is null, "the linked-tiles note to close", 600);
        }
        App.Journey.WaitForSettingsFree(harness);
        harness.Until(() => harness.Game is { IsActive: true, IsInputEnabled: true }, "the level to take taps", 900);
    }

    /// <summary>Waits for a screen after a level's end, closing the interstitial ads on the way as a player would.</summary>
    public static T WaitPastAds<T>(AppHarness harness, int maxFrames = 60 * 30) where T : class
    {
        for (var frames = 0; frames < maxFrames; frames++)
        {
            if (harness.Find<T>() is { } found)
                return found;
            if (harness.Find<StandIns.Ads.SampleAdView>() is { CanClose: true } ad)
            {
                harness.Click(harness.Named(ad.GameObject, "Close")!);
                harness.StepSeconds(0.3);
            }
            harness.Step();
        }
        return harness.WaitFor<T>(maxFrames: 1);
    }

    public static LeaderboardFacade Facade(AppHarness harness) => harness.Resolve<LeaderboardFacade>();
}
