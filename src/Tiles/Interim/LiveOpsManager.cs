using Tiles.App.Startup;

namespace Tiles.Interim;

/// <summary>
/// The live-ops manager until live-ops land: no library to start, no triggers to send and no A/B variants. It keeps
/// its subscription to the app's start so the start-up order stays as it will be.
/// </summary>
public class LiveOpsManager : IDisposable
{
    private TileGameApplication? application;

    public virtual IReadOnlyList<int>? AbVariantsIds => null;

    public void Init(TileGameApplication tileGameApplication)
    {
        application = tileGameApplication;
        application.ApplicationStarted += OnApplicationStarted;
    }

    public void Dispose()
    {
        if (application is not null)
            application.ApplicationStarted -= OnApplicationStarted;
        application = null;
    }

    /// <summary>The install and app-open triggers go to the live-ops library, which is not here yet.</summary>
    protected virtual void OnApplicationStarted() { }
}
