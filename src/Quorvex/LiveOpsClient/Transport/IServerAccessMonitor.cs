namespace Quorvex.LiveOpsClient.Transport;

public interface IServerAccessMonitor
{
    void SetServerAccessed(bool serverAccessed);

    /// <summary>The outcome of the next request that finishes.</summary>
    Task<bool> CheckServerAccessAsync();

    /// <summary>The outcome of the first request since the app started.</summary>
    Task<bool> CheckPreviousServerAccessAsync();
}
