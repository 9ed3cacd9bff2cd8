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
}
