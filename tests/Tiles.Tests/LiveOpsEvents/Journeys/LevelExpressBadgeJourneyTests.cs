using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Time;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Journeys;

/// <summary>Level express's badge on the map counts its event's time down as the clock runs.</summary>
public sealed class LevelExpressBadgeJourneyTests
{
    [Fact]
    public void The_badge_shows_the_time_left_and_counts_it_down_to_the_second_in_the_last_hour()
    {
        using var harness = MapArrival.AtHome(14, out _, kinds: new HashSet<string> { "level_express" });
        var badge = harness.WaitFor<LiveOpsEventSagaMapBadge>(maxFrames: 60 * 5);
        var facade = harness.InRun(() => harness.Resolve<ILiveOpsEventFacadeProvider>().Get(LiveOpsEventTypes.LevelExpressEventTypeKey)!);
        TimeSpan Left() => harness.InRun(() => facade.EventsManager.ActiveEvent!.EndAt - harness.Resolve<Tiles.App.Clock.IDateTimeProvider>().CurrentUtcDateTime);
        string Shown() => harness.InRun(() => badge.TimeLeftText!.Text);
        string Told(TimeSpan left) => harness.InRun(() => LiveOpsTimeFormatHelper.GetFormattedTime(left));

        harness.StepSeconds(1);
        // The same form as the events' own screens give it, days with two digits.
        Assert.Equal(Told(Left()), Shown());
        Assert.Matches(@"^\d{2}d \d{2}h$", Shown());

        // Forty minutes before the end: minutes and seconds, one second less each second.
        harness.MoveDate(Left() - TimeSpan.FromMinutes(40));
        harness.StepSeconds(1.5);
        var before = Shown();
        Assert.Matches(@"^(39m|40m) \d+s$", before);
        harness.StepSeconds(3);
        Assert.NotEqual(before, Shown());
        // The badge writes once a second, so it may be a second behind the clock.
        Assert.Contains(Shown(), new[] { Left(), Left() + TimeSpan.FromSeconds(1) }.Select(Told));
    }
}
