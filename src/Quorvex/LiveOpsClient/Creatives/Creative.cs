using Engine.Scenes;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Downloads;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;
using Quorvex.LiveOpsClient.Popups;

namespace Quorvex.LiveOpsClient.Creatives;

/// <summary>
/// A creative whose file is on the device, ready to show. It owns the popup it shows and unloads its file when
/// closed; the file itself belongs to the downloader's cache.
/// </summary>
public sealed class Creative(CreativeModel model, ILiveOpsFile? liveOpsFile, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ILiveOpsLogger logger,
    ILayoutInteractivity layoutInteractivity, ITime time)
{
    private LiveOpsPopupComponent? popup;

    public event EventHandler? Displayed;

    public event EventHandler? Closed;

    public int Id => model.Id;

    public uint VariantId => model.VariantId;

    public string? ConfigRef => model.ConfigRef;

    public ManifestCreativeType CreativeType => model.CreativeType;

    public string[]? StoreProductIds => model.StoreProductIds;

    public CreativeModel Model => model;

    public ILiveOpsFile? LiveOpsFile => liveOpsFile;

    /// <summary>The shown popup, without a parent (the caller places it), or null when it could not be shown.</summary>
    public async Task<LiveOpsPopupComponent?> ShowPopupAsync()
    {
        GameObject? made = null;
        try
        {
            var template = await (liveOpsFile?.LoadAsync(model.InternalName) ?? Task.FromResult<LiveOpsPopupTemplate?>(null))
                ?? throw new InvalidOperationException("the file gave no template");
            var shown = template.Instantiate();
            made = shown.GameObject;
            shown.Show(model, layoutInteractivity, liveOpsProcessDelegate, logger, time);
            popup = shown;
            shown.Closed += OnPopupClosed;
            Displayed?.Invoke(this, EventArgs.Empty);
            return shown;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            popup = null;
            if (made is not null)
                EngineObject.Destroy(made);
            logger.LogError("[QVXLiveOps] Failed to instantiate popup \"" + model.InternalName + "\"");
            Engine.Logging.Log.Exception(exception, "[QVXLiveOps] " + model.InternalName);
            return null;
        }
    }

    /// <summary>Ends the creative; safe when nothing is shown, and raises <see cref="Closed"/> each time.</summary>
    public void Close()
    {
        if (popup is not null)
        {
            popup.Closed -= OnPopupClosed;
            if (!popup.IsDestroyed)
            {
                popup.GameObject.SetActive(false);
                EngineObject.Destroy(popup.GameObject);
            }
            popup = null;
        }
        Closed?.Invoke(this, EventArgs.Empty);
        if (liveOpsFile is { Loaded: true })
            liveOpsFile.Unload();
    }

    public OfferContainerLayoutValue[] GetOffers() =>
        [.. (model.Layout ?? []).OfType<ElementLayout<OfferContainerLayoutValue>>().Select(e => e.Value).OfType<OfferContainerLayoutValue>()];

    private void OnPopupClosed(object? sender, EventArgs e) => Close();
}
