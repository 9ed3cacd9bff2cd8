using System.Numerics;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using SkiaSharp;

namespace Harness;

/// <summary>
/// The real app with no window: booted on a data folder with a stepped clock, driven through the host's pointer
/// and keys, read back through what is on screen and through screenshots. Any error logged that the test did not
/// declare fails the step that logged it. Waits count frames and, when they give up, say what is on screen.
/// </summary>
public sealed partial class AppHarness : IDisposable
{
    private readonly Func<IApp> appFactory;
    private readonly bool ownsFolder;
    private readonly DataFolderLock folderLock;
    private readonly SystemClock realTime = new();
    private readonly KeptFrameCheck? keptFrames;
    private bool disposed;

    private AppHarness(Func<IApp> appFactory, string dataDirectory, bool ownsFolder, HarnessOptions options, DateTime startUtc)
    {
        this.appFactory = appFactory;
        this.ownsFolder = ownsFolder;
        DataDirectory = dataDirectory;
        Options = options;
        keptFrames = options.CheckKeptFrames ? new KeptFrameCheck() : null;
        // Held while the app runs, as the program holds it: a second app on the same folder is refused.
        folderLock = DataFolderLock.Acquire(dataDirectory);
        Clock = new ManualClock(startUtc) { TimeZone = options.TimeZone };
        foreach (var fragment in options.ExpectedErrors)
            Log.Expect(fragment);
        try
        {
            Host = new EngineHost(Clock, new HostOptions { DataDirectory = dataDirectory, LaunchValues = options.LaunchValues }, run => run.Logger.AddSink(Log));
            Backend = StandIns.Device.StandInPlatform.Install(Host.Runtime, dataDirectory);
            if (options.RandomSeed is { } seed)
                Host.Runtime.SetService(new Engine.Loop.SharedRandom(seed));
            if (options.AppVersion is { } version)
            {
                using (Host.Runtime.Enter())
                    ((StandIns.Device.StandInDevice)Quorvex.Platform.Plugins.PlatformPlugins.Current.Device).AppVersion = version;
            }
            Backend.ServesCampaignCreatives = options.LiveOpsCreatives;
            Backend.ServeOnlyEventKinds(options.LiveOpsEventKinds);
            if (options.ClassicWinScreen)
                Backend.SetSetting(Tiles.App.Config.TileGameConfigConstants.KeyWinFlowV3, false);
            options.PrepareBackend?.Invoke(Backend);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
        try
        {
            Host.Resize(options.Width, options.Height, options.PixelScale);
            if (options.ShowLaunchCover && Tiles.Startup.StartApp.ShowLaunchCover(Host))
                Host.Step();
            App = appFactory();
            Host.Start(App);
            Log.Check();
            // The first frame, as a window shows at once: layout is done before anything is looked at.
            Step();
        }
        catch
        {
            Host.Kill();
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Boots the program's own app (<see cref="RealApp"/>).</summary>
    public static AppHarness Boot(string? dataDirectory = null, HarnessOptions? options = null) =>
        Boot(RealApp.Create, dataDirectory, options);

    /// <summary>Boots the app on <paramref name="dataDirectory"/>, or on a fresh folder that the harness deletes when done.</summary>
    public static AppHarness Boot(Func<IApp> app, string? dataDirectory = null, HarnessOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(app);
        options ??= new HarnessOptions();
        var owns = dataDirectory is null;
        dataDirectory ??= Path.Combine(Path.GetTempPath(), "tilegame-harness-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDirectory);
        return new AppHarness(app, dataDirectory, owns, options, options.StartUtc);
    }

    public EngineHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public ManualClock Clock { get; }

    public ErrorWatch Log { get; } = new();

    public IApp App { get; }

    public string DataDirectory { get; }

    /// <summary>The local backend the app talks to; tests change its settings, grant rewards and break endpoints.</summary>
    public StandIns.Backend.LocalBackend Backend { get; }

    public HarnessOptions Options { get; }

    public long Frame => Runtime.Time.Frame;

    /// <summary>Declares an error the test expects; any other logged error fails the step.</summary>
    public void ExpectError(string fragment) => Log.Expect(fragment);

    /// <summary>The real milliseconds the last frame stepped took, its log checked; the wait for its saves to be placed aside.</summary>
    public double LastFrameMs { get; private set; }

    /// <summary>Where set, how long the stepping thread has waited for a core so far (ms): the part of each frame's real
    /// time spent so is then <see cref="LastFrameCoreWaitMs"/>, which a bench on a busy machine leaves out.</summary>
    public Func<double?>? CoreWaitClock { get; set; }

    /// <summary>
    /// Where set, each frame is drawn as the window's loop draws it: into the kept surface this gives (only what changed
    /// since the frame before, <see cref="EngineHost.Damage"/>), which the caller then presents.
    /// </summary>
    public Func<SKCanvas>? FrameCanvas { get; set; }

    /// <summary>The milliseconds of the last frame the stepping thread waited for a core, where <see cref="CoreWaitClock"/> knows.</summary>
    public double LastFrameCoreWaitMs { get; private set; }

    /// <summary>The bytes the stepping thread allocated in the last frame: the garbage the game's own frame made.</summary>
    public long LastFrameAllocatedBytes { get; private set; }

    /// <summary>The collections that ran inside the last frame stepped, and how long they paused the program (ms).</summary>
    public (int Count, double PauseMs) LastFrameCollections { get; private set; }

    /// <summary>The oldest generation collected inside the last frame stepped; -1 if none ran.</summary>
    public int LastFrameDeepestCollection { get; private set; } = -1;

    /// <summary>
    /// Runs frames. Once the app asks to quit, the harness closes it as the window would and steps no more. After
    /// each frame it waits until the saves the frame recorded are in place (the program goes on meanwhile), so the
    /// folder a test reads between frames is what a kill there would leave. Before each frame it waits for the work
    /// started off the loop, so that work's result arrives in the next frame on every machine.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !Host.IsStopped; i++)
        {
            if (!Runtime.IsDisposed && Runtime.TryGetService<Engine.Tasks.OffLoopWork>(out var work))
                work.WaitUntilIdle();
            var waitedBefore = CoreWaitClock?.Invoke();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var (collectionsBefore, pausedBefore) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
            var deepBefore = (GC.CollectionCount(1), GC.CollectionCount(2));
            var start = realTime.RealSeconds;
            Clock.Advance(Options.FrameSeconds);
            if (keptFrames is not null)
                keptFrames.Step(Host);
            else if (FrameCanvas is { } canvas)
                Host.Step(canvas(), keepsFrames: true);
            else
                Host.Step();
            Log.Check();
            LastFrameMs = (realTime.RealSeconds - start) * 1000;
            LastFrameCoreWaitMs = CoreWaitClock?.Invoke() - waitedBefore ?? 0;
            LastFrameAllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            LastFrameCollections = (GC.CollectionCount(0) - collectionsBefore, (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds);
            // A collection counts in every younger generation too: the oldest one counted is the one that ran.
            LastFrameDeepestCollection = GC.CollectionCount(2) != deepBefore.Item2 ? 2 : GC.CollectionCount(1) != deepBefore.Item1 ? 1
                : LastFrameCollections.Count > 0 ? 0 : -1;
            // As the window's loop does before it waits for the next frame; outside the frame's time, as there.
            if (!Host.IsStopped)
                Host.BetweenFrames();
            if (!Runtime.IsDisposed && Runtime.TryGetService<FrameWrites>(out var writes))
                writes.WaitUntilPlaced();
            if (Host.QuitRequested)
                Stop();
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> have passed.</summary>
    public void StepSeconds(double seconds) => Step(Math.Max(1, (int)Math.Ceiling((seconds / Options.FrameSeconds) - 1e-9)));

    /// <summary>Moves the date (as a player changing the device's clock) without moving frame time.</summary>
    public void MoveDate(TimeSpan by) => Clock.ShiftDate(by);

    /// <summary>Steps until the condition holds; gives up after <paramref name="maxFrames"/> frames, saying what is on screen.</summary>
    public void Until(Func<bool> condition, string what, int? maxFrames = null)
    {
        var limit = maxFrames ?? Options.DefaultWaitFrames;
        for (var i = 0; ; i++)
        {
            if (InRun(condition))
                return;
            if (i >= limit)
                throw new HarnessException($"Gave up after {limit} frames waiting for {what}. On screen:\n{DescribeScreen()}");
            Step();
        }
    }

    public T WaitFor<T>(Func<T, bool>? match = null, int? maxFrames = null) where T : class
    {
        T? found = null;
        Until(() => (found = Find(match)) is not null, $"a visible {typeof(T).Name}", maxFrames);
        return found!;
    }

    public GameObject WaitForText(string text, int? maxFrames = null)
    {
        GameObject? found = null;
        Until(() => (found = FindText(text)) is not null, $"the text \"{text}\"", maxFrames);
        return found!;
    }

    public void WaitUntilGone(string text, int? maxFrames = null) =>
        Until(() => FindText(text) is null, $"the text \"{text}\" to go", maxFrames);

    public T? Find<T>(Func<T, bool>? match = null) where T : class =>
        InRun(() => ScreenReader.Visible<T>(Runtime).FirstOrDefault(c => match?.Invoke(c) ?? true));

    public IReadOnlyList<T> FindAll<T>() where T : class => InRun(() => ScreenReader.Visible<T>(Runtime).ToList());

    /// <summary>The visible object showing exactly this text, else the first whose text contains it.</summary>
    public GameObject? FindText(string text) => InRun(() =>
    {
        var texts = ScreenReader.VisibleTexts(Runtime).ToList();
        return texts.FirstOrDefault(t => t.Text == text).Owner
            ?? texts.FirstOrDefault(t => t.Text.Contains(text, StringComparison.Ordinal)).Owner;
    });

    /// <summary>
    /// The active button of that name in any scene, once it is there and takes taps, after the frames a popup takes
    /// to finish opening.
    /// </summary>
    public GameObject WaitForButton(string name, int maxFrames = 600)
    {
        GameObject? found = null;
        Until(() => (found = Runtime.Scenes.AllScenes().SelectMany(s => s.RootObjects).SelectMany(Descendants)
            .FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable())) is not null,
            "the " + name, maxFrames);
        Step(30);
        return found!;
    }

    /// <summary>The object and every object below it, active or not.</summary>
    public static IEnumerable<GameObject> Descendants(GameObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children)
        {
            foreach (var descendant in Descendants(child.GameObject))
                yield return descendant;
        }
    }

    public IReadOnlyList<string> VisibleTexts() => InRun(() => ScreenReader.VisibleTexts(Runtime).Select(t => t.Text).ToList());

    public string DescribeScreen() => InRun(() => ScreenReader.Describe(Runtime));

    /// <summary>Where an object is on screen, in pixels, origin bottom left: the centre of a UI rect, else its position seen by the main camera.</summary>
    public Vector2 ScreenPointOf(GameObject target) => InRun(() =>
    {
        if (target.Transform is RectTransform rect && rect.GetComponentInParent<Canvas>() is { } canvas
            && canvas.SortingCanvas.RenderMode == RenderMode.ScreenSpaceOverlay)
        {
            var world = rect.WorldRect;
            return new Vector2(world.X + (world.Width / 2), world.Y + (world.Height / 2));
        }
        if (Camera.Main is { } camera)
        {
            var screen = camera.WorldToScreenPoint(target.Transform.Position);
            return new Vector2(screen.X, screen.Y);
        }
        throw new HarnessException($"{target} has no place on screen the harness knows of. On screen:\n{ScreenReader.Describe(Runtime)}");
    });

    /// <summary>A tap: down, a frame, up, a frame. What it hits is decided by the input system's own hit-testing.</summary>
    public void Click(Vector2 point, int pointerId = 0)
    {
        Host.PointerMove(pointerId, point);
        Host.PointerDown(pointerId, point);
        Step();
        Host.PointerUp(pointerId, point);
        Step();
    }

    public void Click(GameObject target) => Click(ScreenPointOf(target));

    public void ClickText(string text) => Click(WaitForText(text));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="steps"/> frames, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, int pointerId = 0)
    {
        steps = Math.Max(1, steps);
        Host.PointerMove(pointerId, from);
        Host.PointerDown(pointerId, from);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Host.PointerMove(pointerId, Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        Host.PointerUp(pointerId, to);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Host.Wheel(point, new Vector2(0, notches));
        Step();
    }

    /// <summary>Escape, the back key.</summary>
    public void Back() => PressKey("Escape");

    public void PressKey(string key)
    {
        Host.KeyDown(key);
        Step();
        Host.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        Host.TextInput(text);
        Step();
    }

    /// <summary>A picture of the current state at the harness's size, through the raster path.</summary>
    public SKBitmap Capture()
    {
        using var image = Host.Snapshot();
        Log.Check();
        return SKBitmap.FromImage(image);
    }

    public void Screenshot(string path)
    {
        using var image = Host.Snapshot();
        Log.Check();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>Closes the app as the window would: focus lost, pause, quit, stop.</summary>
    public void Stop()
    {
        if (Host.IsStopped)
            return;
        Host.Close();
        Log.Check();
    }

    /// <summary>Stops the app and boots a new one on the same folder, at the same date.</summary>
    public AppHarness Restart()
    {
        Stop();
        return Reboot();
    }

    /// <summary>Ends the app as a killed process (no quit, no stop) and boots a new one on the same folder.</summary>
    public AppHarness KillAndRestart()
    {
        Host.Kill();
        return Reboot();
    }

    private AppHarness Reboot()
    {
        var now = Clock.UtcNow;
        Release(deleteFolder: false);
        return new AppHarness(appFactory, DataDirectory, ownsFolder, Options, now);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        try
        {
            Stop();
        }
        finally
        {
            Release(deleteFolder: ownsFolder);
        }
        Log.Check();
    }

    private void Release(bool deleteFolder)
    {
        if (disposed)
            return;
        disposed = true;
        keptFrames?.Dispose();
        Host.Dispose();
        folderLock.Dispose();
        if (deleteFolder && Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
    }

    /// <summary>Runs <paramref name="read"/> inside the app's run, where its facades and objects may be touched.</summary>
    public T InRun<T>(Func<T> read)
    {
        using (Runtime.Enter())
            return read();
    }
}
