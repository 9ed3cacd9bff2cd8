namespace Tiles.Interim;

/// <summary>
/// Templates from the active themed event's asset bundle. Until the live-ops events land no event is ever active,
/// so it never has one to give.
/// </summary>
public abstract class BaseLiveOpsEventTemplateProviderFromAssetBundles<TTemplate> : ILiveOpsEventTemplateProvider<TTemplate> where TTemplate : class
{
    /// <summary>The name of the template inside the event's bundle, by event id.</summary>
    protected abstract IReadOnlyDictionary<string, string> PrefabIdLookup { get; }

    public TTemplate? GetTemplate(string eventKey) => null;
}
