using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Assets;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class NetworkRedirectTests
{
    /// <summary>A loopback server whose "/start" redirects to an address the rule refuses, on this same machine.</summary>
    private sealed class RedirectingSocket : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public RedirectingSocket()
        {
            listener.Start();
            _ = Serve();
        }

        public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

        public List<string> Paths { get; } = [];

        private async Task Serve()
        {
            while (true)
            {
                TcpClient client;
                try
                {
                    client = await listener.AcceptTcpClientAsync();
                }
                catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
                {
                    // Stopped with the test.
                    return;
                }
                using var connection = client;
                var stream = client.GetStream();
                var buffer = new byte[4096];
                var read = await stream.ReadAsync(buffer);
                var path = Encoding.ASCII.GetString(buffer, 0, read).Split(' ')[1];
                lock (Paths)
                    Paths.Add(path);
                var answer = path == "/start"
                    ? $"HTTP/1.1 302 Found\r\nLocation: http://user@127.0.0.1:{Port}/secret\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                    : "HTTP/1.1 200 OK\r\nContent-Length: 6\r\nConnection: close\r\n\r\nsecret";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
            }
        }

        public void Dispose() => listener.Stop();
    }

    [Fact]
    public void TheNetworkHandsRedirectsToTheFetcherWhichRefusesABadTarget()
    {
        using var folder = new TempFolder();
        using var server = new RedirectingSocket();
        Directory.CreateDirectory(folder.Sub("data"));
        using var run = new PlatformRun(folder.Sub("data"), LocalBackend.FromShippedContent(folder.Sub("backend")));
        // The frames below run far faster than the socket may answer on a busy machine: no time-out here.
        run.Run.Service<RemoteContent>().TimeoutSeconds = double.PositiveInfinity;
        FetchOutcome? outcome = null;
        var fetch = Fetch();
        // Real sockets answer in real time: step short frames until the answer has been taken in.
        for (var i = 0; i < 2_000_000 && !fetch.IsCompleted; i++)
            run.Step(1, 0.0001f);

        Assert.Equal(FetchResult.ConnectionError, outcome?.Result);
        Assert.Contains("only https, or http on loopback", outcome!.Error, StringComparison.Ordinal);
        lock (server.Paths)
            Assert.Equal(["/start"], server.Paths);

        async Task Fetch() => outcome = await run.Run.Service<RemoteContent>().FetchAsync($"http://127.0.0.1:{server.Port}/start");
    }
}
