using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Map;

namespace Tiles.Tests.LiveOpsEvents.TileTv;

/// <summary>
/// Every event kind the game plays, with its event running on the local server, offers its introduction and puts
/// its badge on the map once 14 levels are won, and neither with 13.
/// </summary>
public sealed class KindsOnTheMapJourneyTests
{
    [Theory]
    [InlineData(14, true)]
    [InlineData(13, false)]
    public void Each_kind_offers_its_introduction_and_its_map_badge_from_14_levels_won(int levelsWon, bool offered)
    {
        using var harness = MapArrival.AtHome(levelsWon, out var introductions);
        harness.StepSeconds(2);
        var kinds = harness.InRun(() => harness.Resolve<ILiveOpsEventFacadeProvider>()
            .Where(f => f.EventsManager.ActiveEvent is not null).Select(f => f.EventType).Order(StringComparer.Ordinal).ToList());
        var badges = harness.InRun(() => harness.FindAll<LiveOpsEventSagaMapBadge>().Select(b => b.EventType ?? string.Empty).Order(StringComparer.Ordinal).ToList());

        Assert.Contains("level_express", kinds);
        Assert.Contains("tile_tv", kinds);
        Assert.Equal(offered ? kinds : [], introductions.Order(StringComparer.Ordinal));
        Assert.Equal(offered ? kinds : [], badges);
    }
}
