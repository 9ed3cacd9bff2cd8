/*
 * Lets a file be dropped from the cache; CachedLiveOpsFile calls it just before unloading.
 */
namespace Quorvex.LiveOpsClient.Downloads;

public interface ILiveOpsFileCache
{
    void RemoveCache(ILiveOpsFile liveOpsFile);
}
