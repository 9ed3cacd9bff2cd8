/*
 * Logs five times MaxKept events and checks after each that the record holds at least the newest
 * MaxKept and at most twice that number.
 */
using StandIns.Analytics;

namespace StandIns.Tests.Analytics;

public sealed class BoundedRecordTests
{
    [Fact]
    public void A_long_session_keeps_the_newest_events_and_stays_bounded()
    {
        var firebase = new StandInFirebase();
        for (var i = 0; i < 5 * BoundedRecord.MaxKept; i++)
        {
            firebase.LogEvent("e" + i, null);
            Assert.InRange(firebase.Events.Count, Math.Min(i + 1, BoundedRecord.MaxKept), 2 * BoundedRecord.MaxKept);
        }
        Assert.Equal("e" + ((5 * BoundedRecord.MaxKept) - 1), firebase.Events[^1].Name);
        // The kept names must be an unbroken tail: with a MaxKept of 100 and 150 events left, they
        // would run from e350 to e499.
        Assert.Equal(Enumerable.Range(0, firebase.Events.Count).Select(i => "e" + ((5 * BoundedRecord.MaxKept) - firebase.Events.Count + i)),
            firebase.Events.Select(e => e.Name));
    }
}
