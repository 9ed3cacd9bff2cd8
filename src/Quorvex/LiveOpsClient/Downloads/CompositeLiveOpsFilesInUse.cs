/*
 * Treats a file as used once one member reports it; with no members, no file counts as used.
 */
namespace Quorvex.LiveOpsClient.Downloads;

public sealed class CompositeLiveOpsFilesInUse(ILiveOpsFilesInUse[] liveOpsFilesInUse) : ILiveOpsFilesInUse
{
    public bool IsFileUsed(ILiveOpsFile liveOpsFile) => liveOpsFilesInUse.Any(member => member.IsFileUsed(liveOpsFile));
}
