using Quorvex.LiveOpsClient.Popups;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>
/// A file of the runtime cache: creatives of one bundle address share its first popup template, and it is unloaded
/// only once no creative holds it.
/// </summary>
public sealed class CachedLiveOpsFile(ILiveOpsFile liveOpsFile, ILiveOpsFilesInUse liveOpsFilesInUse, ILiveOpsFileCache liveOpsFileCache) : ILiveOpsFile
{
    private LiveOpsPopupTemplate? liveOpsPopupTemplate;

    public ILiveOpsFile LiveOpsFile => liveOpsFile;

    public bool Loaded => liveOpsFile.Loaded;

    public async Task<LiveOpsPopupTemplate?> LoadAsync(string? popupName)
    {
        if (liveOpsFile.Loaded)
            return liveOpsPopupTemplate;
        liveOpsPopupTemplate = await liveOpsFile.LoadAsync(popupName);
        return liveOpsPopupTemplate;
    }

    public void Unload()
    {
        if (liveOpsFilesInUse.IsFileUsed(this))
            return;
        liveOpsFileCache.RemoveCache(this);
        liveOpsFile.Unload();
    }
}
