using Quorvex.LiveOpsClient.Popups;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>A downloaded file of popup templates.</summary>
public interface ILiveOpsFile
{
    bool Loaded { get; }

    /// <summary>The popup template of that name, or null when the file cannot give one.</summary>
    Task<LiveOpsPopupTemplate?> LoadAsync(string? popupName);

    void Unload();
}
