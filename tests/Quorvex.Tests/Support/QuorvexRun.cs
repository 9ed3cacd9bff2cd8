/*
 * Gives a test one engine runtime that it steps by hand. The constructor builds the runtime on the
 * manual clock, attaches the log recorder, sets the launch values and enters the runtime's scope,
 * and only then installs stored settings and routes remote content to the scripted server. Tests
 * advance time through Step, and Dispose unwinds the scope, the runtime and the folder before it
 * reports logged errors.
 */
using System.Net;
using Engine.Assets;
using Engine.Hosting;
using Engine.Logging;
using Engine.Loop;
using Engine.Settings;

namespace Quorvex.Tests.Support;

/// <summary>A run on a manual clock with stored settings in a folder of its own and a scripted HTTP server.</summary>
public sealed class QuorvexRun : IDisposable
{
    private readonly Runtime.Scope scope;
    private readonly LogRecorder log = new();

    public QuorvexRun(IReadOnlyDictionary<string, string>? launchValues = null)
    {
        Folder = Directory.CreateTempSubdirectory("tilegame-quorvex-").FullName;
        Run = new Runtime(Clock);
        Run.Logger.AddSink(log);
        Run.Logger.MinimumLevel = Engine.Logging.LogLevel.Info;
        Run.SetService(new LaunchValues(launchValues ?? new Dictionary<string, string>()));
        scope = Run.Enter();
        StoredSettings.Install(Run, Folder);
        Run.Service<RemoteContent>().Client = new HttpMessageInvoker(Server, disposeHandler: false);
    }

    public string Folder { get; }

    public ManualClock Clock { get; } = new();

    public Runtime Run { get; }

    public ScriptedServer Server { get; } = new();

    public IReadOnlyList<LogEntry> Entries => log.Entries;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(1f / 60f);
            Run.Step();
        }
    }

    /// <summary>
    /// Rounds up to whole frames, and the 1e-3 taken off first keeps floating-point noise from
    /// adding one: 0.1 s gives 6 frames, 1.05 s gives 63 and 0.01 s gives 1.
    /// </summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling((seconds * 60) - 1e-3));

    public List<string> TakeErrors() => log.TakeErrors();

    public void Dispose()
    {
        scope.Dispose();
        Run.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // Left for the temp cleaner.
        }
        // Comes last because it can throw, and by then the scope, runtime and folder have been
        // dealt with.
        log.ThrowIfErrors();
    }
}

/// <summary>Answers every request with the next scripted status and body, and records what it was sent.</summary>
public sealed class ScriptedServer : HttpMessageHandler
{
    public (int Status, string Body) Next { get; set; } = (200, "{}");

    public List<(HttpRequestMessage Request, string Body)> Received { get; } = [];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? string.Empty : await request.Content.ReadAsStringAsync(cancellationToken);
        Received.Add((request, body));
        // Next is not used up, so the same answer repeats until a test sets another.
        return new HttpResponseMessage((HttpStatusCode)Next.Status) { Content = new StringContent(Next.Body) };
    }
}
