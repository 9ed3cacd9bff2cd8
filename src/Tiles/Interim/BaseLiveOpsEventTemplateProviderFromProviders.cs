namespace Tiles.Interim;

/// <summary>Asks its providers in order and gives the first template found.</summary>
public abstract class BaseLiveOpsEventTemplateProviderFromProviders<TTemplate>(IReadOnlyList<ILiveOpsEventTemplateProvider<TTemplate>> providers)
    : ILiveOpsEventTemplateProvider<TTemplate> where TTemplate : class
{
    public TTemplate? GetTemplate(string eventKey)
    {
        foreach (var provider in providers)
        {
            if (provider.GetTemplate(eventKey) is { } template)
                return template;
        }
        return null;
    }
}
