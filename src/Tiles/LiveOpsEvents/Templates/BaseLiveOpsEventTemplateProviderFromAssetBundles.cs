/*
 * Looks up a widget of type T for an event kind in the asset bundle of that kind's active event.
 * GetTemplate needs a themed active event, then a name from GetTemplateName, then a screen
 * template under that name, and last a T on its prototype. Failing any step returns null, and only
 * the first does so without logging.
 */
using Quorvex.UI.Navigation;
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Facade;

namespace Tiles.LiveOpsEvents.Templates;

/// <summary>
/// The widget template of the kind's active themed event, from that event's bundle; an event that is not themed
/// never touches bundles, and anything missing leaves the choice to the app's own container.
/// </summary>
public abstract class BaseLiveOpsEventTemplateProviderFromAssetBundles<T>(AssetBundleObjectProvider assetBundleObjectProvider, ILiveOpsEventFacadeProvider facadeProvider)
    : ILiveOpsEventTemplateProvider<T> where T : Component
{
    /// <summary>
    /// Maps an event type to its template's name in the bundle; subclasses supply it and may
    /// override GetTemplateName instead of relying on it alone.
    /// </summary>
    protected abstract Dictionary<string, string> TemplateIdLookup { get; }

    public virtual T? GetTemplate(string eventType)
    {
        var activeEvent = facadeProvider.Get(eventType)?.EventsManager.ActiveEvent;
        if (activeEvent is null || !activeEvent.IsThemed)
            return null;
        var name = GetTemplateName(eventType);
        var bundleId = activeEvent.AssetBundleId;
        // A null name skips the bundle and shares the failure branch below, so an unmapped type
        // logs both the lookup error and this exception.
        var found = name is null ? null : assetBundleObjectProvider.GetAssetBundleObject<UIScreenTemplate>(bundleId, name);
        if (found is null)
        {
            Log.Exception("Corrupted assetBundle detected! assetBundleId: " + bundleId + ", prefabName: " + name);
            return null;
        }
        // The template can exist and still lack the component, so that case is logged with its own
        // message.
        if (Template.Registry.Prototype(found.Key).GetComponent<T>() is not { } template)
        {
            Log.Exception("Corrupted assetBundle detected! assetBundleId: " + bundleId + ", prefabName: " + name + ", prefab does not have TObject script attached");
            return null;
        }
        return template;
    }

    protected virtual string? GetTemplateName(string eventType)
    {
        if (TemplateIdLookup.TryGetValue(eventType, out var name))
            return name;
        Log.Error(string.Format("{0} does not have prefab associated with id: {1}", nameof(TemplateIdLookup), eventType));
        return null;
    }
}
