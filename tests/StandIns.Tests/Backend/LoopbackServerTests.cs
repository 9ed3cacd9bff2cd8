using Quorvex.Platform.Sdk;
using StandIns.Backend;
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
            using (var run = new PlatformRun(folder.Sub("data"), LocalBackend.FromShippedContent(folder.Sub("unused")), new Dictionary<string, string> { ["gsurl"] = server.Address }))
            {
                SDK.Init();
                // Real sockets answer in real time: step short frames until the answer has been taken in.
                for (var i = 0; i < 2_000_000 && !SDK.GameServer.InitCallTask.IsCompleted; i++)
                    run.Step(1, 0.0001f);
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
}
