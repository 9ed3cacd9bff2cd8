using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.LiveOpsClient;

/// <summary>The server's events as the client reads them off the wire: one unreadable event is left out, not the list.</summary>
public sealed class EventListTests
{
    [Theory]
    [InlineData("\"end_at\":99999999999999999999")]
    [InlineData("\"end_at\":1e300")]
    [InlineData("\"start_at\":\"soon\"")]
    [InlineData("\"activities\":[{\"type\":\"objective\",\"client_leaderboard\":{\"bot_sets\":[{\"maximum_range\":3000000000}]}}]")]
    public void An_unreadable_event_is_skipped_alone_and_logged_while_the_others_and_the_cache_copy_stay(string badField)
    {
        using var run = new QuorvexRun();
        var list = "[{\"event_id\":1,\"end_at\":5},{\"event_id\":2," + badField + "},{\"event_id\":3}]";

        var current = JsonConvert.DeserializeObject<EventsCurrentResponse>("{\"events\":" + list + "}")!;
        var init = JsonConvert.DeserializeObject<InitResponse>("{\"events\":" + list + "}")!;

        Assert.Equal([1, 3], current.Events!.Select(e => e!.Id));
        Assert.Equal(5, current.Events![0]!.EndAt);
        Assert.Equal([1, 3], init.EventModels!.Select(e => e!.Id));
        var errors = run.TakeErrors();
        Assert.Equal(2, errors.Count);
        Assert.All(errors, e => Assert.Contains("Skipped the unreadable event 2", e, StringComparison.Ordinal));
        // The kept events are written to the cache and read back as they were.
        var cached = JsonConvert.DeserializeObject<EventsCurrentResponse>(JsonConvert.SerializeObject(current))!;
        Assert.Equal([1, 3], cached.Events!.Select(e => e!.Id));
        Assert.Empty(run.TakeErrors());
    }
}
