/*
 * Puts the race's screens into gallery pictures by opening them directly over a running first game
 * instead of playing a round. An entry builds its intent from fixed data, then hands it to Show,
 * which gets the app into the game, stamps the round's end time, pushes the screen through the
 * game scene's navigation and lets it run for a chosen time. Progress and Won supply the made-up
 * standings, with Runner building a single participant. The badge picture takes another way: it
 * changes the race's own mechanics and leaves the rest to LeaderboardGallery.MapBadge.
 */
using Engine.Injection;
using Engine.Scenes;
using Harness;
using Quorvex.UI.Screens;
using Tiles.Core.Items;
using Tiles.Economy.Rewards;
using Tiles.GameEnd.Chests;
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.GameEnd.RaceStep;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Screens;
using Tiles.Startup;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Workshop.Gallery;

/// <summary>The race's screens over a level, each opened as the race's navigator opens it, with a round under way.</summary>
public static class RaceGallery
{
    /// <summary>
    /// The intents are created inside the lambdas, so a picture starts from a fresh one. That
    /// matters because Show writes the end time into the intent it is given.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("race-intro", () => new TileGameApp(), 1, h => Show<RaceIntroScreen, LiveOpsEventIntent>(h, new LiveOpsEventIntent { Id = "race" }, 1)),
        new("race-start", () => new TileGameApp(), 1, h => Show<RaceRoundStartScreen, RaceRoundStartIntent>(h, new RaceRoundStartIntent { Id = "race" }, 1.5)),
        new("race-progress", () => new TileGameApp(), 1, h => Show<RaceRoundProgressScreen, RaceRoundProgressIntent>(h, Progress(new RaceRoundProgressIntent { ShowCTAButtons = true }), 2)),
        new("race-progress-after-level", () => new TileGameApp(), 1, h => Show<RaceRoundProgressScreen, RaceRoundProgressIntent>(h, Progress(new RaceRoundProgressIntent()), 0.5)),
        new("race-lanes", () => new TileGameApp(), 1, h => Show<LiveOpsGameEndFlowRacesWidgetScreen, RaceRoundProgressWidgetIntent>(h, Progress(new RaceRoundProgressWidgetIntent { RoundState = RaceRoundState.Running }), 1.4)),
        new("race-lanes-won", () => new TileGameApp(), 1, h => Show<LiveOpsGameEndFlowRacesWidgetScreen, RaceRoundProgressWidgetIntent>(h, Won(), 1.4)),
        new("race-win-1st", () => new TileGameApp(), 1, h => Show<RaceRoundWinScreen, RaceRoundWinIntent>(h, new RaceRoundWinIntent { Id = "race", Rank = 0 }, 1.6)),
        new("race-win-3rd", () => new TileGameApp(), 1, h => Show<RaceRoundWinScreen, RaceRoundWinIntent>(h, new RaceRoundWinIntent { Id = "race", Rank = 2 }, 1.6)),
        new("race-lose-4th", () => new TileGameApp(), 1, h => Show<RaceRoundLoseScreen, RaceRoundLoseIntent>(h, new RaceRoundLoseIntent { Id = "race", Rank = 3 }, 1)),
        new("race-lose-5th", () => new TileGameApp(), 1, h => Show<RaceRoundLoseScreen, RaceRoundLoseIntent>(h, new RaceRoundLoseIntent { Id = "race", Rank = 4 }, 1)),
        new("race-chest", () => new TileGameApp(), 1, h => Show<RaceRoundChestRewardScreen, ChestRewardsScreenIntent>(h, new ChestRewardsScreenIntent
        {
            RewardResultData = new RewardResultData { Items = [new(InventoryItemIds.PowerUpMagicMatch, 2)] },
            ShowCollectButton = false,
            EventType = "race",
        }, 2.6)),
        // First place as the local server names it: coins beside one match power-up.
        new("race-chest-prize", () => new TileGameApp(), 1, h => Show<RaceRoundChestRewardScreen, ChestRewardsScreenIntent>(h, new ChestRewardsScreenIntent
        {
            RewardResultData = new RewardResultData { IsChest = true, Items = [new(InventoryItemIds.Coins, 150), new(InventoryItemIds.PowerUpMagicMatch, 1)] },
            ShowCollectButton = false,
            EventType = "race",
        }, 2.6)),
        new("race-badge", () => new TileGameApp(), 1, h => LeaderboardGallery.MapBadge(h, "race", () =>
        {
            var mechanics = h.Resolve<Tiles.LiveOpsEvents.Kinds.Race.Wiring.RaceFacade>().Mechanics;
            // The round is loaded or created before the progress is set, so that the progress of 4
            // has a round to belong to.
            mechanics.LoadOrCreateNewRound(true);
            mechanics.SetPlayerProgress(4);
        })),
    ];

    /// <summary>
    /// Fills the given intent in place and returns the same object. Being generic, it keeps the
    /// caller's type, so a widget intent comes back as one, and what the caller set beforehand,
    /// such as ShowCTAButtons or RoundState, stays.
    /// </summary>
    private static T Progress<T>(T intent) where T : RaceRoundProgressIntent
    {
        intent.Id = "race";
        intent.LevelToCompleteRound = 10;
        // Ranks are typed in by hand and count from 0, so they must be kept in step with the
        // progress: 6, 4, 3, 2 and 0 levels give ranks 0, 1, 2, 3 and 4. Nothing here sorts or
        // checks them.
        intent.RoundParticipants = [Runner(1, true, 6, 0), Runner(2, true, 3, 2), Runner(0, false, 4, 1), Runner(3, true, 2, 3), Runner(4, true, 0, 4)];
        // The standings as they were shown before, which give the screen a difference to work
        // from: participants 1, 2 and 0 each stand one level lower than in the current list, while
        // 3 and 4 have not moved. The ranks are the same in both lists.
        intent.PreviousShowRoundParticipants = [Runner(1, true, 5, 0), Runner(2, true, 2, 2), Runner(0, false, 3, 1), Runner(3, true, 2, 3), Runner(4, true, 0, 4)];
        return intent;
    }

    /// <summary>
    /// Takes the id and round length from Progress, then replaces both participant lists. The
    /// non-bot participant goes from 9 to 10, which equals LevelToCompleteRound, and holds rank 0
    /// before and after, in agreement with the Won state.
    /// </summary>
    private static RaceRoundProgressWidgetIntent Won()
    {
        var intent = Progress(new RaceRoundProgressWidgetIntent { RoundState = RaceRoundState.Won });
        intent.RoundParticipants = [Runner(1, true, 8, 1), Runner(2, true, 6, 2), Runner(0, false, 10, 0), Runner(3, true, 4, 3), Runner(4, true, 3, 4)];
        // Participant 3 stays at 4 levels; the others are one level behind their current progress.
        // If the round length in Progress changes, the 9 and 10 here have to change with it.
        intent.PreviousShowRoundParticipants = [Runner(1, true, 7, 1), Runner(2, true, 5, 2), Runner(0, false, 9, 0), Runner(3, true, 4, 3), Runner(4, true, 2, 4)];
        return intent;
    }

    /// <summary>
    /// Rank is zero-based, as in the win and lose entries, where first place is Rank 0 and fifth is
    /// Rank 4. In the lists above, id 0 is the participant with IsBot false.
    /// </summary>
    private static RaceRoundParticipantData Runner(int id, bool bot, int progress, int rank) => new() { Id = id, IsBot = bot, Progress = progress, Rank = rank };

    /// <summary>
    /// Opens one screen over the game and leaves it standing for the picture. The given seconds
    /// pick the moment of its opening that is seen, from 0.5 for the progress after a level to 2.6
    /// for the chests.
    /// </summary>
    private static void Show<TScreen, TIntent>(AppHarness h, TIntent intent, double seconds) where TScreen : UIScreen<TIntent>
    {
        ShellGallery.InGame(h);
        // A race's screens come after a level's end, long past the first game's guided opening, whose panel would
        // otherwise stand in the picture (and, pushed late, above the screen's dim).
        AidsGallery.FinishFirstGameTutorial(h);
        h.InRun(() =>
        {
            // The round ends 30 hours from the run's now.
            var end = Engine.Loop.Time.UtcNow.AddHours(30);
            // The end time depends on the run's clock, so it can be filled in only once the app is
            // running. The widget intent derives from RaceRoundProgressIntent and is covered by
            // this test too; win, lose, intro and chest intents pass both tests untouched.
            if (intent is RaceRoundProgressIntent progress)
                progress.RaceEndAt = end;
            if (intent is RaceRoundStartIntent start)
                start.RaceEndAt = end;
            // The template id goes into the scene's own container before the push, so it is
            // already in place when the screen is created.
            Scene(h).Resolve<UiScreenTemplateIdProvider>().Id = "race";
            return Scene(h).Resolve<NavigationContainer>().SceneNavigation!.Push<TScreen, TIntent>(intent, true);
        });
        // The push has only been started at this point, so the screen is awaited for up to 600
        // frames before the picture's own time begins to count.
        h.WaitFor<TScreen>(maxFrames: 600);
        h.StepSeconds(seconds);
    }

    /// <summary>
    /// Finds the container through the first root object of the game scene that carries a
    /// SceneContext. The scene must already be loaded, which ShellGallery.InGame sees to in Show;
    /// without it the lookup throws.
    /// </summary>
    private static Container Scene(AppHarness h) =>
        SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects.Select(r => r.GetComponent<SceneContext>()).First(c => c is not null)!.Container!;
}
