using Harness;
using Quorvex.UI.Navigation;
using Tiles.Core.Items;
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.RaceStep;
using Tiles.GameEnd.V3WinFlow;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.Tests.App;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Journeys;

/// <summary>
/// The newer win screen with golden tiles, a race, a leaderboard and Tile TV running: one won level that completes a
/// golden goal and the race's round shows each kind's game-end screens once, pays once, and pays nothing again after a restart.
/// </summary>
public sealed class V3WinScreenKindsJourneyTests
{
    private static readonly IReadOnlySet<string> Kinds = new HashSet<string> { "golden_tiles", "race", "leaderboard", "tile_tv" };

    private static readonly Type[] RewardScreens = [typeof(LiveOpsGameEndFlowRewardsScreen), typeof(RaceRoundWinScreen), typeof(RaceRoundChestRewardScreen)];

    [Fact]
    public void A_won_level_shows_the_golden_reward_the_race_round_and_its_chest_once_beside_the_leaderboards_gain_and_a_restart_pays_nothing_more()
    {
        var harness = MapArrival.AtHome(14, out _, kinds: Kinds);
        try
        {
            var golden = Facade(harness, "golden_tiles");
            var race = harness.Resolve<RaceFacade>();
            var leaderboard = harness.Resolve<LeaderboardFacade>();
            // Golden tiles one short of its first goal: any golden tile the level gives completes it.
            harness.Do(() => golden.EventsManager.ClaimCollected(golden.EventsManager.ActiveEvent!.ActiveGoal!.Target - 1));
            var points = harness.InRun(leaderboard.GetCurrentPlayerProgress);

            Journey.PressPlayAtHome(harness);
            Journey.PlayPastBoosters(harness);
            // The race's round starts with the level; the player is one level short of its finish.
            harness.Until(() => race.Mechanics.CurrentRaceConfig is not null, "the race's round", 60 * 10);
            harness.Do(() => race.Mechanics.SetPlayerProgress(race.Mechanics.CurrentRaceConfig!.Target - 1));
            var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
            for (var actions = 0; actions < 4000 && harness.InRun(() => Journey.Model(harness).Game?.State) != Tiles.Core.Game.GameStates.Victory; actions++)
                player.Act();

            var shown = new List<Type>();
            var seen = new HashSet<object>();
            GameEndV3WinFlowScreen? screen = null;
            for (var frames = 0; frames < 60 * 90 && screen?.ButtonsCanvasGroup is not { Interactable: true, Alpha: >= 1f }; frames++)
            {
                foreach (var open in harness.InRun(() => harness.FindAll<NavigationScreen>().SelectMany(n => n.Stack).ToList()))
                {
                    if (seen.Add(open))
                        shown.Add(open.GetType());
                }
                screen ??= harness.Find<GameEndV3WinFlowScreen>();
                // The coins offer and the level's interstitial come first; the player goes past them.
                if (screen is null && frames % 30 == 0)
                    player.Act();
                harness.Step();
            }
            Assert.NotNull(screen);
            Assert.True(harness.InRun(() => screen.ButtonsCanvasGroup!.Alpha) >= 1f, string.Join(", ", shown.Select(t => t.Name)));

            // Each kind that gained has its badge with its gain; Tile TV, which counts videos, has none.
            var badges = harness.InRun(() => screen.BadgeContainers.ToDictionary(b => b.Key, b => b.Value.CounterLabel!.Text));
            Assert.Equal(["golden_tiles", "leaderboard", "race"], badges.Keys.Order());
            Assert.All(badges.Values, text => Assert.Matches(@"^\+\d+$", text));
            // The golden goal's reward, the race's round won and its chest: each once, in the order the kinds play.
            Assert.Equal(RewardScreens, shown.Where(RewardScreens.Contains));
            Assert.Single(shown, t => t == typeof(RaceRoundProgressScreen));
            Assert.Equal((1, 1, points + 1), harness.InRun(() => (golden.EventsManager.ActiveEvent!.ActiveGoalIndex, race.Mechanics.RaceRoundsWonDuringEvent,
                leaderboard.GetCurrentPlayerProgress())));

            var paid = Wealth(harness);
            harness = harness.Restart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            MapArrival.CloseWhatTheMapOffers(harness);
            Assert.Equal(paid, Wealth(harness));
            Assert.Null(harness.Find<Tiles.LiveOpsEvents.Screens.Rewards.LiveOpsEventRewardsScreen>());
            Assert.Equal((1, 1), harness.InRun(() => (Facade(harness, "golden_tiles").EventsManager.ActiveEvent!.ActiveGoalIndex,
                harness.Resolve<RaceFacade>().Mechanics.RaceRoundsWonDuringEvent)));
        }
        finally
        {
            harness.Dispose();
        }
    }

    /// <summary>The coins and every power-up and booster the player holds.</summary>
    private static string Wealth(AppHarness harness) => string.Join(",", harness.InRun(() =>
    {
        var inventory = harness.Resolve<IInventory>();
        return InventoryItemIds.BoosterIds.Concat([InventoryItemIds.Coins, InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpUndo, InventoryItemIds.PowerUpMagicMatch])
            .Select(id => id + "=" + inventory.GetItemCount(id)).ToList();
    }));

    private static ILiveOpsEventFacade Facade(AppHarness harness, string kind) => harness.Resolve<ILiveOpsEventFacadeProvider>().Get(kind)!;
}
