/*
 * Finds widget templates in a container asset whose address comes from a key, and keeps that
 * container for later lookups.
 */
using Tiles.Assets;

namespace Tiles.LiveOpsEvents.Templates;

/// <summary>The widget template of the app's own key-to-template container, loaded on first use.</summary>
public abstract class BaseLiveOpsEventTemplateProviderFromConfigAsset<T, TContainer>(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer)
    : ILiveOpsEventTemplateProvider<T> where T : class where TContainer : class, ILiveOpsEventTemplateProvider<T>
{
    private TContainer? container;

    protected abstract string AddressableKey { get; }

    public T? GetTemplate(string eventType)
    {
        // With no address or a null load the field stays null, so this call gives null and the
        // next one tries again.
        if (container is null && templateKeyAddressContainer.Get(AddressableKey) is { } address)
            container = addressablesManager.LoadAsset<TContainer>(address);
        return container?.GetTemplate(eventType);
    }
}
