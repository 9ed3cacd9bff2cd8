using Engine.Assets;
using Engine.Assets.Bundles;
using Engine.Templates;
using Quorvex.LiveOpsClient.Popups;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>
/// A creative bundle on the device: its popup templates are template trees over the fixed table of components and
/// handlers, read from the checked bundle; nothing in it is code.
/// </summary>
public sealed class AssetBundleLiveOpsFile(LiveOpsWebRequest engineWebRequest) : BaseLiveOpsFile
{
    private AssetBundle? assetBundle;

    protected override Task<LiveOpsPopupTemplate?> LoadInternalAsync(string? popupName)
    {
        // The refusal of a version that failed its check was logged once, when it was fetched.
        if (engineWebRequest.FailedCheck)
        {
            Engine.Logging.Log.Debug($"[QVXLiveOps][Files] The popup \"{popupName}\" is in a refused bundle");
            return Task.FromResult<LiveOpsPopupTemplate?>(null);
        }
        try
        {
            assetBundle ??= engineWebRequest.CachedPath is { } path
                ? BundleReader.Read(File.ReadAllBytes(path), 0, AssetLimits.Default)
                : throw new InvalidDataException(engineWebRequest.Error ?? "the request holds no bundle");
            var tree = (popupName is null ? null : assetBundle.LoadAsset<TemplateNode>(popupName, TemplateDecoding.AddTo(new AssetDecoders())))
                ?? throw new InvalidDataException($"the bundle {assetBundle.Name} holds no template \"{popupName}\"");
            return Task.FromResult<LiveOpsPopupTemplate?>(new LiveOpsPopupTemplate(popupName!, tree));
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or FormatException or UnauthorizedAccessException)
        {
            Engine.Logging.Log.Error($"[QVXLiveOps][Files] Cannot load the popup \"{popupName}\": {exception.Message}");
            return Task.FromResult<LiveOpsPopupTemplate?>(null);
        }
    }

    protected override void UnLoadInternal()
    {
        assetBundle?.Unload(true);
        assetBundle = null;
    }
}
