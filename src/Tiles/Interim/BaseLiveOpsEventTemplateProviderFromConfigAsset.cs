namespace Tiles.Interim;

/// <summary>
/// Templates from a key-value container asset. Until the addressable content holds the container, the scene binds
/// the container itself.
/// </summary>
public abstract class BaseLiveOpsEventTemplateProviderFromConfigAsset<TTemplate>(KeyValueTemplateContainer<TTemplate>? container)
    : ILiveOpsEventTemplateProvider<TTemplate> where TTemplate : class
{
    protected abstract string AddressableKey { get; }

    public TTemplate? GetTemplate(string eventKey) => container?.Get(eventKey);
}
