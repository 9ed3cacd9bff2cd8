/*
 * Drives WindowLifecycle against a running EngineHost and checks which focus, pause and quit
 * messages reach a component, and in what order. Boot starts the host with an app whose Start adds
 * the recording Listener, then steps once before the window is touched. The tests compare the
 * recorded calls with the app's Stopped flag, the host's pause state and the values handed to the
 * audio callback.
 */
using Desktop.Hosting;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;

namespace Desktop.Tests;

public sealed class WindowLifecycleTests
{
    private sealed class Listener : Behaviour
    {
        public List<string> Calls { get; } = [];

        protected override void OnApplicationFocus(bool hasFocus) => Calls.Add($"focus {hasFocus}");

        protected override void OnApplicationPause(bool paused) => Calls.Add($"pause {paused}");

        protected override void OnApplicationQuit() => Calls.Add("quit");
    }

    private sealed class ListeningApp : IApp
    {
        public Listener? Listener { get; private set; }

        public bool Stopped { get; private set; }

        public void Start(EngineHost host) => Listener = new GameObject("listener").AddComponent<Listener>();

        public void Stop() => Stopped = true;
    }

    [Fact]
    public void MinimisingPausesAndHoldsTheDeviceOnceAndClosingEndsInFocusPauseQuit()
    {
        var (host, app, audio) = Boot();
        using (host)
        {
            var window = new WindowLifecycle(host, audio.Add);
            // The second Minimise, the second Close and the Focus after closing must leave no
            // trace in either list.
            window.Minimise(true);
            window.Minimise(true);
            host.Step();
            window.Minimise(false);
            window.Focus(false);
            window.Focus(true);
            window.Close();
            window.Close();
            window.Focus(true);

            Assert.Equal(["pause True", "pause False", "focus False", "focus True", "focus False", "pause True", "quit"], app.Listener!.Calls);
            // True comes from minimising, false from restoring and true again from closing, which
            // also holds the device.
            Assert.Equal([true, false, true], audio);
            Assert.True(app.Stopped);
            Assert.True(window.IsClosed);
        }
    }

    [Fact]
    public void ClosingWhileMinimisedStillLosesFocusAndQuitsWithoutASecondPause()
    {
        var (host, app, _) = Boot();
        using (host)
        {
            var window = new WindowLifecycle(host);
            window.Minimise(true);
            window.Close();
            // Restoring after the close must not raise "pause False" or resume the host, which
            // stays paused for good.
            window.Minimise(false);

            Assert.Equal(["pause True", "focus False", "quit"], app.Listener!.Calls);
            Assert.True(host.IsPaused);
        }
    }

    private static (EngineHost Host, ListeningApp App, List<bool> Audio) Boot()
    {
        var host = new EngineHost(new ManualClock(), new HostOptions());
        var app = new ListeningApp();
        host.Start(app);
        host.Step();
        return (host, app, []);
    }
}
