using Quorvex.Platform.Sdk;

namespace Tiles.App.Platform;

/// <summary>The installation's statistics over the platform's stats; every read forwards unchanged.</summary>
public sealed class TileStats(SDKStats stats) : IApplicationStats
{
    public string AppVersion => stats.AppVersion;

    public bool FirstStartup => stats.FirstStartup;

    public DateTime InstallDate => stats.InstallDate;

    public int SessionCount => stats.SessionCount;

    public int AppStartCount => stats.AppStartCount;

    public string PrevAppVersion => stats.PrevAppVersion;
}
