namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>Whether a creative still holds a downloaded file (compared by identity).</summary>
public interface ILiveOpsFilesInUse
{
    bool IsFileUsed(ILiveOpsFile liveOpsFile);
}
