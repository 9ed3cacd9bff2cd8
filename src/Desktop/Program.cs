using System.Reflection;
using Desktop.Audio;
using Desktop.CommandLine;
using Desktop.Hosting;
using Desktop.Logging;
using Desktop.Rendering;
using Desktop.Storage;
using Desktop.Window;
using Engine.Logging;
using Engine.Loop;
using SDL;
using static SDL.SDL3;

namespace Desktop;

public static class Program
{
    private const string Title = "Tile Game";

    public static int Main(string[] args)
    {
        HostArguments arguments;
        try
        {
            arguments = HostArguments.Parse(args);
        }
        catch (CommandLineException exception)
        {
            return Fail(exception.Message, 2);
        }
        if (arguments.ShowHelp)
        {
            Console.WriteLine(HostArguments.Usage);
            return 0;
        }
        if (arguments.ShowVersion)
        {
            Console.WriteLine(Version);
            return 0;
        }

        DataFolderLease lease;
        try
        {
            lease = DataFolderLease.Acquire(arguments.DataDir ?? DataFolderLease.DefaultPath());
        }
        catch (DataFolderException exception)
        {
            return Fail(exception.Message, 1);
        }
        using (lease)
            return RunWindow(new HostOptionsSnapshot(lease.Path, arguments.LaunchValues));
    }

    /// <summary>x.y.z, without the build metadata that the compiler appends.</summary>
    public static string Version
    {
        get
        {
            var informational = typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
            return informational?.Split('+')[0] ?? typeof(Program).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        }
    }

    private static unsafe int RunWindow(HostOptionsSnapshot options)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Fail($"no display to open the window on ({SDL_GetError()})", 1);
        using var file = new RotatingFileLogSink(Path.Combine(options.DataFolder, "tilegame.log"));
        using var host = new RuntimeHost(new SystemClock());
        var log = host.Runtime.Logger;
        log.AddSink(new ConsoleLogSink());
        log.AddSink(file);
        log.Write(LogLevel.Info, $"TileGame {Version} on data folder {options.DataFolder}");
        try
        {
            using var window = OpenWindow(log, out var renderer);
            window.Show();
            using (renderer)
            using (var audio = SdlAudioDevice.TryOpen(Engine.Audio.AudioSystem.For(host.Runtime), log))
            {
                log.Write(LogLevel.Info, $"Drawing through {renderer.Name} on {SDL_GetCurrentVideoDriver()}.");
                new DesktopLoop(window, renderer, host, audio).Run();
            }
            return 0;
        }
        catch (SdlException exception)
        {
            log.Write(LogLevel.Error, exception.Message);
            return Fail(exception.Message, 1);
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>OpenGL when the window and Skia agree on it, else a plain window drawn in software.</summary>
    private static GameWindow OpenWindow(Logger log, out IWindowRenderer renderer)
    {
        var window = GameWindow.Open(Title, tryOpenGl: true);
        var gl = GlRenderer.TryCreate(window, reason => log.Write(LogLevel.Warning, $"No OpenGL: {reason}; drawing in software."));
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
