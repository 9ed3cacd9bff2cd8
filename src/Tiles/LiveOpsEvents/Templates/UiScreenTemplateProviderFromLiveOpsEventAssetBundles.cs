/*
 * Resolves an id of the form eventType-assetBundleId to a screen template. The constructor
 * flattens the screens declared by the event kinds into one lookup; GetTemplateFor joins the id's
 * event type with the requested screen type's name to find the asset name, then asks the bundle
 * provider for that asset. A failed step is logged and yields null.
 */
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Kinds;

namespace Tiles.LiveOpsEvents.Templates;

/// <summary>The screens of live-ops events, taken by name from the event's cached asset bundle, as each kind declares them.</summary>
public sealed class UiScreenTemplateProviderFromLiveOpsEventAssetBundles : IUiScreenTemplateByIdProvider
{
    private readonly AssetBundleObjectProvider assetBundleObjectProvider;
    private readonly Dictionary<string, string> screenIdLookup;

    public UiScreenTemplateProviderFromLiveOpsEventAssetBundles(AssetBundleObjectProvider assetBundleObjectProvider)
    {
        this.assetBundleObjectProvider = assetBundleObjectProvider;
        // ToDictionary throws on a duplicate key, so a kind must not list the same screen twice.
        screenIdLookup = LiveOpsEventKind.All
            .SelectMany(kind => kind.BundleScreens.Select(screen => (Key: kind.TypeKey + "-" + screen, Screen: screen)))
            .ToDictionary(entry => entry.Key, entry => entry.Screen, StringComparer.Ordinal);
    }

    public UIScreenTemplate? GetTemplateFor<TScreen>(string id) where TScreen : UIScreenWithoutIntent
    {
        var typeName = typeof(TScreen).Name;
        if (string.IsNullOrWhiteSpace(id))
        {
            Log.Error($"Trying to show screen: {typeName} but its id is null or empty.");
            return null;
        }
        // Exactly two non-empty parts are needed: "race-b12" splits into "race" and "b12", while
        // "race-b-12" gives three parts and is rejected, so neither part may contain a hyphen.
        var parts = id.Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2)
        {
            Log.Warning($"Decomposed id does not have correct length, actual length = {parts.Length}");
            return null;
        }
        var (eventType, assetBundleId) = (parts[0], parts[1]);
        var key = eventType + "-" + typeName;
        if (!screenIdLookup.TryGetValue(key, out var assetName))
        {
            Log.Error("screenIdLookup does not have prefab associated with id: " + key);
            return null;
        }
        var template = assetBundleObjectProvider.GetAssetBundleObject<UIScreenTemplate>(assetBundleId, assetName);
        if (template is null)
            Log.Exception(new InvalidDataException(
                $"Corrupted assetBundle detected! eventType: {eventType}, assetBundleId: {assetBundleId}, screenType: {typeName}"));
        return template;
    }
}
