using System.Runtime.ExceptionServices;
using Desktop.Logging;
using Engine.Hosting;
using Engine.Logging;
using Engine.Loop;
using Engine.UI.Layout;
using SkiaSharp;
using Tiles.Startup;

namespace Desktop.Hosting;

/// <summary>
/// The run as the program's first frame needs it: every engine feature installed, the log's sinks on, and the
/// splash's look up (<see cref="StartApp.ShowLaunchCover"/>). It touches no window, so it is composed on a thread of
/// its own while the window opens (<see cref="Begin"/>); the caller takes it over (<see cref="Pending.Take"/>)
/// before anything else uses it.
/// </summary>
public sealed record LaunchRun(EngineHost Host, bool CoverShown)
{
    public static Pending Begin(HostOptions options, RotatingFileLogSink file)
    {
        var pending = new Pending();
        pending.Start(() => Compose(options, file, pending.AwaitWindow));
        return pending;
    }

    /// <param name="windowSize">The window's pixel size and scale once it is open, or null if none opened.</param>
    private static LaunchRun Compose(HostOptions options, RotatingFileLogSink file, Func<(int Width, int Height, float Scale)?> windowSize)
    {
        // The sinks go on before any feature installs, so what start-up reports (a set-aside file, say) is kept.
        var host = new EngineHost(new SystemClock(), options, run =>
        {
            run.Logger.AddSink(new ConsoleLogSink());
            run.Logger.AddSink(file);
        });
        try
        {
            host.Runtime.Logger.Write(LogLevel.Info, $"TileGame {ProgramVersion.Text} on the data folder {options.DataDirectory}");
            var shown = StartApp.ShowLaunchCover(host);
            if (shown && windowSize() is { } size)
                Rehearse(host, size);
            return new LaunchRun(host, shown);
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Draws the cover once off screen at the window's size: the first use of its fonts, art and drawing code is paid
    /// here rather than in the window's first frame. Nothing of the run's own state moves (no frame runs).
    /// </summary>
    private static void Rehearse(EngineHost host, (int Width, int Height, float Scale) size)
    {
        host.Resize(size.Width, size.Height, size.Scale);
        // Draws are counted, not rasterised: what is paid once is the engine's side of them.
        using var canvas = new SKNoDrawCanvas(host.Width, host.Height);
        using (host.Runtime.Enter())
            LayoutSystem.LayoutAll(host.Runtime);
        host.Render(canvas);
    }

    /// <summary>A run being composed; its failure, if any, is thrown where it is taken.</summary>
    public sealed class Pending
    {
        private readonly ManualResetEventSlim windowKnown = new();
        private Thread? thread;
        private (int Width, int Height, float Scale)? window;
        private LaunchRun? composed;
        private ExceptionDispatchInfo? failure;

        internal void Start(Func<LaunchRun> compose)
        {
            thread = new Thread(() =>
            {
                try
                {
                    composed = compose();
                }
                catch (Exception exception)
                {
                    failure = ExceptionDispatchInfo.Capture(exception);
                }
            })
            { Name = "Launch run", IsBackground = true };
            thread.Start();
        }

        /// <summary>The window is open at this size, or none will be (null).</summary>
        public void WindowOpened((int Width, int Height, float Scale)? size)
        {
            window = size;
            windowKnown.Set();
        }

        internal (int Width, int Height, float Scale)? AwaitWindow()
        {
            windowKnown.Wait();
            return window;
        }

        /// <summary>No window will take the run: waits for it and lets it go, saying why if it failed.</summary>
        public void Discard()
        {
            windowKnown.Set();
            thread!.Join();
            windowKnown.Dispose();
            composed?.Host.Dispose();
            if (failure is not null)
                Console.Error.WriteLine($"TileGame: the run could not be composed either ({failure.SourceException.Message})");
        }

        /// <summary>Waits for the run and hands it to the calling thread.</summary>
        public LaunchRun Take()
        {
            // Whatever happened to the window, the run no longer waits on it.
            windowKnown.Set();
            thread!.Join();
            windowKnown.Dispose();
            failure?.Throw();
            return composed!;
        }
    }
}
