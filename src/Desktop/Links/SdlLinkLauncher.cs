using System.Diagnostics;
using Engine.Links;
using static SDL.SDL3;

namespace Desktop.Links;

/// <summary>
/// Hands checked links to the desktop's own handler; no shell is involved. On Linux the handler program runs with the
/// address as its one argument and is watched to its end: it may find no browser after it started, and only its exit
/// code says so. Elsewhere SDL hands the link over and answers at once.
/// </summary>
public sealed class SdlLinkLauncher(string linuxOpener = SdlLinkLauncher.LinuxOpener) : ILinkLauncher
{
    public const string LinuxOpener = "xdg-open";

    public Task Launch(Uri address)
    {
        if (OperatingSystem.IsLinux())
            return RunOpenerAsync(address);
        if (!SDL_OpenURL(address.AbsoluteUri))
            throw new IOException($"the system would not open the link ({SDL_GetError()})");
        return Task.CompletedTask;
    }

    private async Task RunOpenerAsync(Uri address)
    {
        var start = new ProcessStartInfo(linuxOpener) { UseShellExecute = false, RedirectStandardInput = true };
        start.ArgumentList.Add(address.AbsoluteUri);
        using var process = Process.Start(start) ?? throw new IOException($"{linuxOpener} did not start");
        process.StandardInput.Close();
        // The wait runs off the loop; the await comes back to it, so the failure is told there.
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new IOException($"{linuxOpener} found nothing to open the link with (exit code {process.ExitCode})");
    }
}
