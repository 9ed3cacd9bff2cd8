/*
 * Drives an EngineHost by hand with a manual clock and checks what the game hears: lifecycle
 * messages and their order, input queued between frames, and a shutdown started by the game's own
 * code. Components and apps declared here write what they receive into lists, and comparing whole
 * lists makes a missing, extra or misplaced call fail. Components are created either in an app's
 * Start or while the host's runtime is entered.
 */
using Engine.Hosting;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;

namespace Engine.Tests.Hosting;

public sealed class EngineHostTests
{
    private sealed class Listener : Behaviour
    {
        /// <summary>
        /// Static because the component is created inside RecordingApp.Start, where the test gets
        /// no reference to it. The list outlives a run, so the test clears it first.
        /// </summary>
        public static List<string> Calls { get; } = [];

        protected internal override void OnApplicationFocus(bool hasFocus) => Calls.Add($"focus {hasFocus}");

        protected internal override void OnApplicationPause(bool paused) => Calls.Add($"pause {paused}");

        protected internal override void OnApplicationQuit() => Calls.Add("quit");
    }

    private sealed class RecordingApp : IApp
    {
        public List<string> Calls { get; } = [];

        public void Start(EngineHost host)
        {
            Calls.Add($"start {host.LaunchValues.Get("level")}");
            new GameObject("listener").AddComponent<Listener>();
            host.Lifecycle.Quitting += () => Calls.Add("quitting");
        }

        /// <summary>
        /// Logs the flag as it stands at the moment of the call: "stop True" shows that the
        /// application already counted as quitting when Stop ran.
        /// </summary>
        public void Stop() => Calls.Add($"stop {Application.IsQuitting}");
    }

    [Fact]
    public void ClosingRaisesFocusLostPauseAndQuitInThatOrderThenStops()
    {
        Listener.Calls.Clear();
        var app = new RecordingApp();
        using var host = new EngineHost(new ManualClock(), HostOptions.Parse(["--level", "7"]));
        host.Start(app);
        host.Step();
        host.SetPaused(true);
        host.SetPaused(false);
        host.Close();
        // The second Close must add nothing: the lists below hold a single quit, quitting and
        // stop.
        host.Close();
        Assert.Equal(["pause True", "pause False", "focus False", "pause True", "quit"], Listener.Calls);
        Assert.Equal(["start 7", "quitting", "stop True"], app.Calls);
        Assert.True(host.IsStopped);
    }

    private sealed class FocusAndPauseOnly : Behaviour
    {
        public List<string> Calls { get; } = [];

        protected internal override void OnApplicationFocus(bool hasFocus) => Calls.Add($"focus {hasFocus}");

        protected internal override void OnApplicationPause(bool paused) => Calls.Add($"pause {paused}");
    }

    [Fact]
    public void AComponentThatOverridesOnlyFocusAndPauseHearsBoth()
    {
        using var host = new EngineHost(new ManualClock(), new HostOptions());
        FocusAndPauseOnly listener;
        using (host.Runtime.Enter())
            listener = new GameObject("listener").AddComponent<FocusAndPauseOnly>();
        host.Step();
        host.SetFocus(false);
        host.SetPaused(true);
        host.SetPaused(false);
        host.SetFocus(true);
        Assert.Equal(["focus False", "pause True", "pause False", "focus True"], listener.Calls);
    }

    [Fact]
    public void InputQueuedBetweenFramesIsSeenByTheFrameAndThenDropped()
    {
        using var host = new EngineHost(new ManualClock(), new HostOptions());
        var seen = new List<RawInputKind>();
        host.Runtime.AddSystem(FramePhase.Input, new Probe(host.Input, seen));
        host.PointerDown(0, new(10, 20));
        host.PointerUp(0, new(10, 20));
        host.KeyDown("Escape");
        host.Step();
        // Nothing is queued before this second frame, so any event the first frame left behind
        // would be recorded twice.
        host.Step();
        Assert.Equal([RawInputKind.PointerDown, RawInputKind.PointerUp, RawInputKind.KeyDown], seen);
        Assert.Equal(0, host.Input.Count);
    }

    private sealed class Probe(HostInput input, List<RawInputKind> seen) : IFrameSystem
    {
        public void RunFrame(FrameTime time)
        {
            foreach (var e in input.Events)
                seen.Add(e.Kind);
        }
    }

    private sealed class QuittingApp : IApp
    {
        public EngineHost? Host { get; private set; }

        public void Start(EngineHost host)
        {
            Host = host;
            Flow().Forget();
        }

        private async Task Flow()
        {
            await Wait.Seconds(0.5);
            // Quit only raises the request; the run goes on until this flow closes the host a
            // frame later.
            Application.Quit();
            await Wait.NextFrame();
            // A flow that ends the whole run from inside a resumed wait, as a quit button in a debug menu does.
            Host!.Close();
            Host.Dispose();
        }

        public void Stop() { }
    }

    [Fact]
    public void TheGameMayAskToQuitAndEvenEndTheRunFromInsideAWait()
    {
        var clock = new ManualClock();
        var app = new QuittingApp();
        // Not in a using, because the flow disposes the host itself.
        var host = new EngineHost(clock, new HostOptions());
        // Far longer than the test runs, so this wait is still pending when the run is ended.
        using (host.Runtime.Enter())
            Wait.Seconds(100).Forget();
        host.Start(app);
        // Half a second at 60 steps a second takes about 30 steps; the limit of 40 keeps a lost
        // request from looping for ever.
        for (var i = 0; i < 40 && !host.QuitRequested; i++)
        {
            clock.Advance(1.0 / 60);
            host.Step();
        }
        Assert.True(host.QuitRequested);
        clock.Advance(1.0 / 60);
        // This step resumes the flow after its NextFrame, so Close and Dispose run while Step is
        // still on the stack.
        host.Step();
        Assert.True(host.Runtime.IsDisposed);
        Assert.True(host.IsStopped);
    }
}
