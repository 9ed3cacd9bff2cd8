/*
 * Guards loading with one flag and leaves the real work to LoadInternalAsync and UnLoadInternal in
 * a subclass. LoadAsync and Unload are meant to alternate; a call out of turn does not reach the
 * subclass.
 */
using Quorvex.LiveOpsClient.Popups;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>A file that is either loaded or not; loading it twice or unloading it twice only warns.</summary>
public abstract class BaseLiveOpsFile : ILiveOpsFile
{
    public virtual bool Loaded { get; set; }

    public virtual async Task<LiveOpsPopupTemplate?> LoadAsync(string? popupName)
    {
        if (Loaded)
        {
            Engine.Logging.Log.Warning("Try load loaded AssetBundle " + popupName);
            return null;
        }
        // Set before the await, so a second call during loading is turned away. It stays true when
        // the load gives null or throws, and Unload resets it.
        Loaded = true;
        return await LoadInternalAsync(popupName);
    }

    public virtual void Unload()
    {
        if (!Loaded)
        {
            Engine.Logging.Log.Warning("Try to unload unloaded AssetBundle");
            return;
        }
        Loaded = false;
        UnLoadInternal();
    }

    protected abstract Task<LiveOpsPopupTemplate?> LoadInternalAsync(string? popupName);

    protected abstract void UnLoadInternal();
}
