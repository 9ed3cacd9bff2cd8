/*
 * Turns a port and a data folder from the command line into a running local backend, printing its
 * address once the server reports it through a callback.
 */
using StandIns.Backend;
using StandIns.Server;

namespace Workshop.Verbs;

/// <summary>Serves the local backend on a loopback port until the process is stopped.</summary>
public sealed class ServeVerb : IVerb
{
    public string Name => "serve";

    public string Arguments => "--port N --data-dir DIR";

    public string Summary => "serve the local backend on 127.0.0.1 (point the game at it with --gsurl)";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        var options = new VerbOptions(args, ["--port", "--data-dir"]);
        // Zero passes the range check, so the printed address is taken from the server, not from
        // this number.
        var port = options.Number("--port", 0, 65535);
        var dataDir = options.Text("--data-dir");
        if (port is null || dataDir is null)
            throw new UsageException("serve needs --port N and --data-dir DIR");

        // A relative folder resolves against the current directory: "data" becomes
        // <current>/data/LocalBackend.
        var backend = LocalBackend.FromShippedContent(Path.Combine(Path.GetFullPath(dataDir), "LocalBackend"));
        BackendServer.Serve(backend, port.Value, address =>
        {
            output.WriteLine($"Serving the local backend at {address} (Ctrl+C stops)");
            output.WriteLine($"Start the game with --gsurl {address}");
        });
        return 0;
    }
}
