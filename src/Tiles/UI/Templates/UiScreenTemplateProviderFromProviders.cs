using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.UI.Templates;

/// <summary>
/// Asks its type providers in turn, or its id providers while a one-shot id is set, and returns the first
/// template found. The id applies to this one lookup only, whatever happens in it.
/// </summary>
public sealed class UiScreenTemplateProviderFromProviders(
    List<IUIScreenTemplateProvider> templateProviders,
    List<IUiScreenTemplateByIdProvider> templateByIdProviders,
    UiScreenTemplateIdProvider idProvider) : IUIScreenTemplateProvider
{
    public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent
    {
        try
        {
            var composedId = idProvider.ComposedId;
            if (string.IsNullOrEmpty(composedId))
            {
                foreach (var provider in templateProviders)
                {
                    if (provider.GetTemplateFor<TScreen>() is { } template)
                        return template;
                }
                return null;
            }
            foreach (var provider in templateByIdProviders)
            {
                if (provider.GetTemplateFor<TScreen>(composedId) is { } template)
                    return template;
            }
            return null;
        }
        finally
        {
            idProvider.Id = null;
            idProvider.AssetBundleId = null;
        }
    }
}
