/*
 * Asks the providers one after another and stops at the first template, so list order is
 * precedence; an empty list, or null from each provider, gives null.
 */
using Quorvex.UI.Navigation;

namespace Tiles.DailyChallenges.Assets;

/// <summary>The first button template any provider has, in their order.</summary>
public sealed class DailyChallengeButtonTemplateCompositeProvider(IReadOnlyList<IDailyChallengeButtonTemplateProvider> providers) : IDailyChallengeButtonTemplateProvider
{
    public UIScreenTemplate? GetButtonTemplate()
    {
        foreach (var provider in providers)
        {
            if (provider.GetButtonTemplate() is { } template)
                return template;
        }
        return null;
    }
}
