using Quorvex.Analytics.Hub;
using Quorvex.Sdk;
using Tiles.App.Config;
using Tiles.GameEnd.LevelResult;
using Tiles.GameEnd.V3WinFlow;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.SagaMapBadge;

namespace Tiles.Tests.LiveOpsEvents.Race;

/// <summary>
/// The race's count over a level's end is the count its own screens show (the player's levels in the round), however
/// the level's end is cut short.
/// </summary>
public sealed class RaceWinScreenCountTests
{
    /// <summary>
    /// The newer win screen's opening is cut short at once, so its badges' counter clips never play: the reward flow
    /// still counts the win up on the race's badge before the race's own step.
    /// </summary>
    [Fact]
    public void The_newer_win_screen_cut_short_at_once_still_shows_the_races_count_after_the_win()
    {
        using var harness = RaceJourney.IntoLevel(new List<Event>(), classicWinScreen: false);
        var target = RaceJourney.Target(harness);
        harness.Do(() => RaceJourney.Race(harness).Mechanics.SetPlayerProgress(2));
        RaceJourney.WinLevel(harness);
        harness.Until(() => harness.FindAll<GameEndV3BadgeContainer>().Any(c => c.EmbeddedBadge is LiveOpsEventSagaMapRaceBadge),
            "the race's badge on the win screen", 60 * 40);
        var screen = harness.Find<GameEndV3WinFlowScreen>()!;
        var badge = harness.FindAll<GameEndV3BadgeContainer>().Select(c => c.EmbeddedBadge).OfType<LiveOpsEventSagaMapRaceBadge>().First();
        harness.Do(() => screen.GetComponent<Engine.Animation.Animator>()!.Play("Idle"));
        harness.StepSeconds(8);

        Assert.NotNull(harness.Find<GameEndV3WinFlowScreen>());
        Assert.Equal((3, $"3/{target}"), harness.InRun(() => (RaceJourney.Race(harness).Mechanics.PlayerProgress, badge.ProgressText!.Text)));
    }

    /// <summary>
    /// The same cut short on the win that decides the round: the count reaches the finish before the race's step
    /// replaces the round under the badge, and keeps it while the next round is made.
    /// </summary>
    [Fact]
    public void The_newer_win_screen_cut_short_on_the_deciding_win_keeps_the_finished_rounds_count()
    {
        using var harness = RaceJourney.IntoLevel(new List<Event>(), classicWinScreen: false);
        var target = RaceJourney.Target(harness);
        RaceJourney.WinTheRound(harness);
        harness.Until(() => harness.FindAll<GameEndV3BadgeContainer>().Any(c => c.EmbeddedBadge is LiveOpsEventSagaMapRaceBadge),
            "the race's badge on the win screen", 60 * 40);
        var screen = harness.Find<GameEndV3WinFlowScreen>()!;
        var badge = harness.FindAll<GameEndV3BadgeContainer>().Select(c => c.EmbeddedBadge).OfType<LiveOpsEventSagaMapRaceBadge>().First();
        harness.Do(() => screen.GetComponent<Engine.Animation.Animator>()!.Play("Idle"));
        harness.Until(() => RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()) == Tiles.LiveOpsEvents.Kinds.Race.Rounds.RaceRoundState.Created,
            "the next round to be made", 60 * 30);
        harness.StepSeconds(1);

        Assert.NotNull(harness.Find<GameEndV3WinFlowScreen>());
        Assert.Equal($"{target}/{target}", harness.InRun(() => badge.ProgressText!.Text));
    }

    /// <summary>
    /// The classic flow's celebration skipped at once, then the newer win screen switched on by the server while the
    /// classic level's end is still open: a race badge over it shows the round as it stands, not one level short.
    /// </summary>
    [Fact]
    public void Over_the_classic_level_end_skipped_at_once_a_race_badge_shows_the_races_count_after_the_win()
    {
        using var harness = RaceJourney.IntoLevel(new List<Event>());
        var target = RaceJourney.Target(harness);
        harness.Do(() => RaceJourney.Race(harness).Mechanics.SetPlayerProgress(2));
        RaceJourney.WinLevel(harness);
        var celebration = harness.WaitFor<LevelResultGameEndFlowWinScreen>(maxFrames: 60 * 40);
        harness.Do(celebration.Skip);
        var end = harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 30);
        try
        {
            harness.Do(() => SDK.RemoteConfig.SetLocalOverrides($$"""{ "{{TileGameConfigConstants.KeyWinFlowV3}}": true }"""));
            var badge = harness.InRun(() => (LiveOpsEventSagaMapRaceBadge)harness.Resolve<LiveOpsEventSagaMapBadgeFactory>()
                .Create(new LiveOpsEventTemplateIntent { EventType = "race" }, end.Transform)!);
            harness.StepSeconds(1.5);
            Assert.Equal((3, $"3/{target}"), harness.InRun(() => (RaceJourney.Race(harness).Mechanics.PlayerProgress, badge.ProgressText!.Text)));
        }
        finally
        {
            harness.Do(() => SDK.RemoteConfig.SetLocalOverrides("{}"));
        }
    }
}
