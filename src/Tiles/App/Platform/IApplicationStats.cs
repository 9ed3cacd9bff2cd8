namespace Tiles.App.Platform;

/// <summary>What the game knows about this installation and its starts.</summary>
public interface IApplicationStats
{
    string AppVersion { get; }

    /// <summary>This is the first start of the installation.</summary>
    bool FirstStartup { get; }

    DateTime InstallDate { get; }

    int SessionCount { get; }

    int AppStartCount { get; }

    /// <summary>The version before the last update.</summary>
    string PrevAppVersion { get; }
}
