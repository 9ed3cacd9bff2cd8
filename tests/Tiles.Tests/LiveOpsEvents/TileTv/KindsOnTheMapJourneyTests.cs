using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Map;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.TileTv;

/// <summary>
/// Every event kind the game plays, with its event running on the local server, offers its introduction and puts
/// its badge on the map once 14 levels are won, and neither with 13.
/// </summary>
[RunsLong]
public sealed class KindsOnTheMapJourneyTests
{
    [Theory]
    [InlineData("golden_tiles", 14, true)]
    [InlineData("golden_tiles", 13, false)]
    [InlineData("race", 14, true)]
    [InlineData("race", 13, false)]
    [InlineData("leaderboard", 14, true)]
    [InlineData("leaderboard", 13, false)]
    [InlineData("level_express", 14, true)]
    [InlineData("level_express", 13, false)]
    [InlineData("win_streak", 14, true)]
    [InlineData("win_streak", 13, false)]
    [InlineData("tile_tv", 14, true)]
    [InlineData("tile_tv", 13, false)]
    public void Each_kind_offers_its_introduction_and_its_map_badge_from_14_levels_won(string kind, int levelsWon, bool offered)
    {
        using var harness = MapArrival.AtHome(levelsWon, out var introductions, kinds: new HashSet<string> { kind });
        harness.StepSeconds(2);
        var kinds = harness.InRun(() => harness.Resolve<ILiveOpsEventFacadeProvider>()
            .Where(f => f.EventsManager.ActiveEvent is not null).Select(f => f.EventType).ToList());
        var badges = harness.InRun(() => harness.FindAll<LiveOpsEventSagaMapBadge>().Select(b => b.EventType ?? string.Empty).ToList());

        Assert.Equal([kind], kinds);
        Assert.Equal(offered ? [kind] : [], introductions.Distinct());
        Assert.Equal(offered ? [kind] : [], badges);
    }
}
