namespace Tiles.LiveOpsEvents.Templates;

/// <summary>Asks its providers in binding order and gives the first template found.</summary>
public abstract class BaseLiveOpsEventTemplateProviderFromProviders<T>(IEnumerable<ILiveOpsEventTemplateProvider<T>> providers)
    : ILiveOpsEventTemplateProvider<T> where T : class
{
    private readonly ILiveOpsEventTemplateProvider<T>[] providers = [.. providers];

    public virtual T? GetTemplate(string eventType)
    {
        foreach (var provider in providers)
        {
            if (provider.GetTemplate(eventType) is { } template)
                return template;
        }
        return null;
    }
}
