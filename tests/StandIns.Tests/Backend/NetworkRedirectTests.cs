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
            // On the pool: under the test runner's own context its answers would wait for a free test thread.
            Serving = Task.Run(Serve);
        }

        /// <summary>Faults if the server broke, so a silent socket says why.</summary>
        public Task Serving { get; }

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
                var request = await ReadHead(stream);
                var path = request.Split(' ')[1];
                lock (Paths)
                    Paths.Add(path);
                var answer = path == "/start"
                    ? $"HTTP/1.1 302 Found\r\nLocation: http://user@127.0.0.1:{Port}/secret\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                    : "HTTP/1.1 200 OK\r\nContent-Length: 6\r\nConnection: close\r\n\r\nsecret";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
            }
        }

        /// <summary>The request up to its blank line, however many reads it comes in.</summary>
        private static async Task<string> ReadHead(NetworkStream stream)
        {
            var head = new StringBuilder();
            var buffer = new byte[4096];
            int read;
            while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal) && (read = await stream.ReadAsync(buffer)) > 0)
                head.Append(Encoding.ASCII.GetString(buffer, 0, read));
            return head.ToString();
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
        run.Run.Service<RemoteContent>().MaxDurationSeconds = double.PositiveInfinity;
        FetchOutcome? outcome = null;
        var fetch = Fetch();
        // Real sockets answer in real time: each step waits until the socket's answer has been posted to the loop,
        // so a slow machine steps fewer frames, never gives up early.
        while (!fetch.IsCompleted)
        {
            Assert.True(run.Run.Context.WaitForPost(TimeSpan.FromMinutes(1)), $"the loopback socket said nothing for a minute ({server.Serving.Exception?.InnerException?.Message ?? "its server still listens"})");
            run.Step(1, 0.0001f);
        }

        Assert.Equal(FetchResult.ConnectionError, outcome?.Result);
        Assert.Contains("only https, or http on loopback", outcome!.Error, StringComparison.Ordinal);
        lock (server.Paths)
            Assert.Equal(["/start"], server.Paths);

        async Task Fetch() => outcome = await run.Run.Service<RemoteContent>().FetchAsync($"http://127.0.0.1:{server.Port}/start");
    }
}
