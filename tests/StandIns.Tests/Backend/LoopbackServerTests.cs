using System.Text;
using Newtonsoft.Json.Linq;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Server;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class LoopbackServerTests
{
    [Fact]
    public async Task TheRealClientInstallsAgainstTheServedSocket()
    {
        using var folder = new TempFolder();
        var backend = LocalBackend.FromShippedContent(folder.Sub("backend"));
        var server = await BackendServer.StartAsync(backend, 0);
        try
        {
            Assert.StartsWith("http://127.0.0.1:", server.Address, StringComparison.Ordinal);
            Directory.CreateDirectory(folder.Sub("data"));
            // PlatformRun requires a backend, but gsurl sends the SDK's calls to the socket, so
            // the one made here is not looked at. The checks after the run use the served backend,
            // which shows that the install came over the socket.
            using (var run = new PlatformRun(folder.Sub("data"), LocalBackend.FromShippedContent(folder.Sub("unused")), new Dictionary<string, string> { ["gsurl"] = server.Address }))
            {
                // The frames below run far faster than the socket may answer on a busy machine: no time-out here.
                run.Run.Service<Engine.Assets.RemoteContent>().TimeoutSeconds = double.PositiveInfinity;
                run.Run.Service<Engine.Assets.RemoteContent>().MaxDurationSeconds = double.PositiveInfinity;
                SDK.Init();
                // Real sockets answer in real time: step short frames until the answer has been taken in.
                for (var i = 0; i < 2_000_000 && !SDK.GameServer.InitCallTask.IsCompleted; i++)
                    run.Step(1, 0.0001f);
                // The loop also ends after 2,000,000 frames of 0.0001 seconds, 200 simulated
                // seconds in all, or when the task has failed. This check tells both apart from
                // success.
                Assert.True(SDK.GameServer.InitCallTask.IsCompletedSuccessfully);
                Assert.False(string.IsNullOrEmpty(SDK.GameServer.Token()));
            }
            // Later calls (rewards) may follow the init call over the socket; the install must happen once.
            var request = Assert.Single(backend.Requests, r => r.Path == "/api/v4/install_init");
            Assert.Equal(200, request.Status);
            Assert.Single(backend.InstallIds());
        }
        finally
        {
            await server.DisposeAsync();
        }
    }

    [Fact]
    public async Task AnswersNameTheBoundAddressWhateverHostTheCallerSends()
    {
        using var folder = new TempFolder();
        var server = await BackendServer.StartAsync(LocalBackend.FromShippedContent(folder.Sub("backend")), 0);
        try
        {
            // Port 0 is only a request for a free port. The address must name the port that was
            // really bound, or no client could connect to it.
            Assert.DoesNotMatch(":0/?$", server.Address);
            using var client = new HttpClient();
            using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + "/api/v4/install_init")
            {
                Content = new StringContent("{\"app_id\":\"a\",\"install_id\":\"i\"}", Encoding.UTF8, "application/json"),
            };
            // The connection still goes to server.Address and only the header names another host,
            // so a bundle address built from the header would show up below.
            request.Headers.Host = "attacker.example";
            using var answer = await client.SendAsync(request);
            var urls = JObject.Parse(await answer.Content.ReadAsStringAsync())["asset_bundle_config"]!.Children<JProperty>()
                .Select(p => p.Value.Value<string>("url")!).ToList();

            // Assert.All passes on an empty list, so an answer without bundles has to be ruled out
            // first.
            Assert.NotEmpty(urls);
            // The address may or may not end in a slash; trimming it keeps a double slash out of
            // the expected start.
            Assert.All(urls, url => Assert.StartsWith(server.Address.TrimEnd('/') + "/bundles/", url, StringComparison.Ordinal));
        }
        finally
        {
            await server.DisposeAsync();
        }
    }
}
