using Engine.Loop;

namespace Engine.Links;

/// <summary>Static face of the current run's <see cref="LinkOpener"/>.</summary>
public static class ExternalLinks
{
    public static bool Open(string? address)
    {
        var run = Runtime.Current;
        return run.Service<LinkOpener>().Open(address, run.Logger);
    }

    public static void SetLauncher(ILinkLauncher? launcher) => Runtime.Current.Service<LinkOpener>().Launcher = launcher;

    /// <summary>Makes <paramref name="launch"/> open the links that pass, on the run <paramref name="run"/>.</summary>
    public static void SetLauncher(Runtime run, Action<Uri> launch) => run.Service<LinkOpener>().Launcher = new DelegateLinkLauncher(launch);
}
