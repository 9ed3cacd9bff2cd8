using System.Runtime.ExceptionServices;
using Desktop.Audio;
using Desktop.Hosting;
using Desktop.Links;
using Desktop.Logging;
using Desktop.Rendering;
using Desktop.Window;
using Engine.Audio;
using Engine.Hosting;
using Engine.Links;
using Engine.Logging;
using Engine.Storage;
using SDL;
using Tiles.Startup;
using static SDL.SDL3;

namespace Desktop;

public static class Program
{
    private const string Title = "Tile Game";
    private const string LogFileName = "tilegame.log";

    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (HostOptionsException exception)
        {
            return Fail(exception.Message, 2);
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptions.Usage("TileGame"));
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine(ProgramVersion.Text);
            return 0;
        }

        DataFolderLock folderLock;
        try
        {
            var folder = DataFolder.Prepare(DataFolder.Resolve(options.DataDirectory));
            folderLock = DataFolderLock.Acquire(folder);
        }
        catch (DataFolderException exception)
        {
            return Fail(exception.Message, 1);
        }
        using (folderLock)
            return RunWindow(options with { DataDirectory = folderLock.Folder });
    }

    /// <summary>What the testers' disk filler may take of the real volume at most.</summary>
    private const long FillQuotaMegabytes = 2048;

    private static int RunWindow(HostOptions options)
    {
        // Before the threads that allocate from the C heap start.
        NativeHeap.Tune(reason => Console.Error.WriteLine($"TileGame: {reason}"));
        var firstFrame = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        StartupWarmup.Begin(firstFrame.Task);
        using var file = new RotatingFileLogSink(Path.Combine(options.DataDirectory!, LogFileName));
        // The run and the splash's look are composed on a thread of their own while the display is reached and the
        // window and its OpenGL context open: neither needs the other, and each is a good part of the time to the
        // first frame.
        var composing = LaunchRun.Begin(options, file);
        // Names the program to the desktop and the sound server (window class, mixer entry).
        SDL_SetAppMetadata(Title, ProgramVersion.Text, "tilegame");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            composing.Discard();
            return Fail($"No display to open the window on ({SDL_GetError()}).", 1);
        }
        var windowNotes = new List<string>();
        GameWindow? window = null;
        IWindowRenderer? renderer = null;
        ExceptionDispatchInfo? noWindow = null;
        try
        {
            window = OpenWindow(windowNotes.Add, out renderer);
        }
        catch (Exception exception)
        {
            // Thrown again below, once the run's log can keep it.
            noWindow = ExceptionDispatchInfo.Capture(exception);
        }
        composing.WindowOpened(window?.PixelSize());
        (renderer as GlRenderer)?.Warm();
        var (host, drawn) = composing.Take();
        using var owned = host;
        var log = host.Runtime.Logger;
        host.Runtime.Service<LinkOpener>().Launcher = new SdlLinkLauncher();
        host.Runtime.Service<Tiles.Screens.Invite.ShareSheets>().Current = new SdlShareSheet();
        // A failure on another thread ends the process; its stack goes to the log file first.
        UnhandledExceptionEventHandler onUnhandled = (_, e) =>
            log.Write(LogLevel.Error, "The program stopped on an unhandled failure", e.ExceptionObject as Exception);
        AppDomain.CurrentDomain.UnhandledException += onUnhandled;
        foreach (var note in windowNotes)
            log.Write(LogLevel.Warning, $"No OpenGL: {note}; drawing in software.");
        try
        {
            noWindow?.Throw();
            using (window)
            using (renderer)
            {
                log.Write(LogLevel.Info, $"Drawing through {renderer!.Name} on {SDL_GetCurrentVideoDriver()}{(renderer is GlRenderer { KnowsBufferAge: true } ? ", presenting only what changed" : "")}.");
                var (width, height, scale) = window!.PixelSize();
                host.Resize(width, height, scale);
                window.Show();
                if (drawn)
                    DesktopLoop.DrawFirstFrame(window, renderer, host);
                firstFrame.SetResult();
                // After the first frame: it needs no sound, and the device takes a while to open.
                using var audio = SdlAudioDevice.TryOpen(AudioSystem.For(host.Runtime), log);
                StandIns.Device.StandInPlatform.Install(host.Runtime, options.DataDirectory!);
                using (host.Runtime.Enter())
                {
                    Quorvex.Platform.Plugins.PlatformPlugins.Current.Clipboard = new Device.SdlClipboard();
                    Quorvex.Platform.Plugins.PlatformPlugins.Current.StorageFill = new Device.QuotaStorageFill(FillQuotaMegabytes);
                }
                host.Start(StartApp.Create());
                new DesktopLoop(window, renderer, host, audio, drawn).Run();
            }
            return 0;
        }
        catch (SdlException exception)
        {
            log.Write(LogLevel.Error, exception.Message);
            return Fail(exception.Message, 1);
        }
        catch (Exception exception)
        {
            // Past the engine's own guards: keep the stack in the log file for whoever reads it, then stop.
            log.Write(LogLevel.Error, "The program stopped on an unexpected failure", exception);
            return Fail($"stopped on an unexpected failure ({exception.GetType().Name}: {exception.Message}); see {LogFileName}.", 70);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= onUnhandled;
            AlsaErrorRoute.Remove();
            host.Dispose();
            SDL_Quit();
        }
    }

    /// <summary>OpenGL when the window and Skia agree on it, else a plain window drawn in software.</summary>
    private static GameWindow OpenWindow(Action<string> report, out IWindowRenderer renderer)
    {
        var window = GameWindow.Open(Title, tryOpenGl: true, report);
        var gl = GlRenderer.TryCreate(window, report);
        if (gl is not null)
        {
            renderer = gl;
            return window;
        }
        if (window.IsOpenGl)
        {
            window.Dispose();
            window = GameWindow.Open(Title, tryOpenGl: false);
        }
        renderer = new RasterRenderer(window);
        return window;
    }

    private static int Fail(string message, int code)
    {
        Console.Error.WriteLine($"TileGame: {message}");
        return code;
    }
}
