using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class RequestRecordTests
{
    [Fact]
    public async Task A_long_session_keeps_every_recent_request_but_only_the_newest_bodies()
    {
        using var folder = new TempFolder();
        var backend = LocalBackend.FromShippedContent(folder.Sub("backend"));
        using var client = new HttpClient(backend, disposeHandler: false);
        var total = LocalBackend.MaxKeptRequests + 200;
        for (var i = 0; i < total; i++)
            await Post(client, i, 900);
        // One body larger than the whole allowance: the newest is kept all the same.
        await Post(client, total, LocalBackend.MaxKeptBodyChars + 1);

        var kept = backend.Requests;
        Assert.Equal(LocalBackend.MaxKeptRequests, kept.Count);
        Assert.Equal(Enumerable.Range(total + 1 - kept.Count, kept.Count).Select(i => "/events/" + i), kept.Select(r => r.Path));
        Assert.All(kept, r => Assert.Equal(400, r.Status));
        // A host named by every request is held once, however many requests name it.
        Assert.All(kept, r => Assert.Same(kept[0].Host, r.Host));
        Assert.Equal(LocalBackend.MaxKeptBodyChars + 1 + 8, kept[^1].Body.Length);
        Assert.All(kept.SkipLast(1), r => Assert.Empty(r.Body));

        // Bodies within the allowance stay whole, newest first, and the ones before them are dropped.
        for (var i = 0; i < 100; i++)
            await Post(client, total + 1 + i, 900);
        kept = backend.Requests;
        var bodies = kept.Where(r => r.Body.Length > 0).ToList();
        Assert.InRange(bodies.Sum(r => r.Body.Length), LocalBackend.MaxKeptBodyChars - 1000, LocalBackend.MaxKeptBodyChars);
        Assert.Equal(kept.TakeLast(bodies.Count), bodies);
        Assert.All(bodies, r => Assert.EndsWith(r.Path["/events/".Length..] + "-", r.Body[..^900], StringComparison.Ordinal));
    }

    private static async Task Post(HttpClient client, int index, int length)
    {
        using var content = new StringContent(index.ToString("D7", System.Globalization.CultureInfo.InvariantCulture) + "-" + new string('x', length));
        using var answer = await client.PostAsync(new Uri("https://analytics.backend.invalid/events/" + index), content);
    }
}
