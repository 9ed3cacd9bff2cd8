using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Journeys;

/// <summary>
/// With every kind of event running, the map's arrival offers the introductions in priority order until one is left
/// as "play": the leaderboard's own close counts so, and the kinds after it are offered at the next arrival.
/// </summary>
public sealed class EventIntroductionsJourneyTests
{
    [Fact]
    public void Closing_the_leaderboards_introduction_ends_the_arrivals_series_and_the_next_arrival_offers_the_rest()
    {
        var harness = MapArrival.AtHome(14, out var first);
        try
        {
            Assert.Equal(["golden_tiles", "race", "leaderboard"], first.Distinct());
            harness = harness.Restart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            var second = MapArrival.CloseWhatTheMapOffers(harness);
            Assert.Equal(["level_express", "win_streak", "tile_tv"], second.Distinct());
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Fact]
    public void With_thirty_minutes_or_less_left_level_express_offers_no_introduction_and_stays_locked()
    {
        // The week's level express ends at midnight; twenty minutes before it the player first reaches it.
        using var harness = MapArrival.AtHome(14, out var introductions, kinds: new HashSet<string> { "level_express" },
            options: new global::Harness.HarnessOptions { StartUtc = new DateTime(2026, 1, 21, 23, 40, 0, DateTimeKind.Utc) });
        harness.StepSeconds(2);
        Assert.Empty(introductions);
        var facade = harness.InRun(() => harness.Resolve<Tiles.LiveOpsEvents.Facade.ILiveOpsEventFacadeProvider>().Get("level_express")!);
        Assert.NotNull(harness.InRun(() => facade.EventsManager.ActiveEvent));
        Assert.False(harness.InRun(() => facade.Unlocker.IsEventUnlocked));
    }
}
