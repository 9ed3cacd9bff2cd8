/*
 * Follows the path a client takes to its levels: the install call names the chapter set, the
 * chapter set names the packs, and each pack is fetched and hashed. The requests go through an
 * HttpClient over the router and the local backend, with no engine run involved.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class ServedLevelsTests
{
    [Fact]
    public async Task TheInitAnswerLeadsToTheChapterSetAndEveryPackArrivesWithItsDigest()
    {
        using var folder = new TempFolder();
        var backend = LocalBackend.FromShippedContent(folder.Sub("backend"));
        // A request that the router passes on ends in the throwing handler, so a wrong host fails
        // the test with its address instead of going out.
        using var client = new HttpClient(new BackendRouter(backend, new ThrowingHandler()));

        var install = await Post(client, "/api/v4/install_init", new JObject { ["app_id"] = "app", ["install_id"] = "device-1" });
        // The null-conditional steps turn a missing section into a null url, which the next assert
        // reports more clearly than an exception here.
        var url = install["configs"]?["chapter_set"]?.Value<string>("url");
        Assert.Equal($"https://{LocalBackend.GameServerHost}/files/levels/chapter_set.json", url);

        var set = JObject.Parse(await client.GetStringAsync(url));
        var packs = set["levels"]!.ToList();
        Assert.Equal(24, packs.Count);
        foreach (var pack in packs)
        {
            using var answer = await client.GetAsync(pack.Value<string>("file"));
            Assert.True(answer.IsSuccessStatusCode, $"{pack["file"]} answered {(int)answer.StatusCode}");
            var bytes = await answer.Content.ReadAsByteArrayAsync();
            // The comparison is case-sensitive, so the digests in the chapter set must be written
            // in lower-case hex.
            Assert.Equal(pack.Value<string>("sha256"), Convert.ToHexStringLower(SHA256.HashData(bytes)));
        }
        // The chapters' level counts must add up to 1200 in total; the packs are counted
        // separately above.
        Assert.Equal(1200, set["chapters"]!.Sum(c => c.Value<int>("levels_number")));
    }

    private static async Task<JObject> Post(HttpClient client, string path, JObject body)
    {
        using var content = new StringContent(body.ToString(), Encoding.UTF8, "application/json");
        using var answer = await client.PostAsync($"https://{LocalBackend.GameServerHost}{path}", content);
        Assert.True(answer.IsSuccessStatusCode);
        return JObject.Parse(await answer.Content.ReadAsStringAsync());
    }

    /// <summary>Nothing here may reach the network.</summary>
    private sealed class ThrowingHandler : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException($"{request.RequestUri} left the local backend");
    }
}
