using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Assets;

namespace Tiles.UI.Templates;

/// <summary>Finds templates in a per-skin list loaded by address; found templates are kept, misses are asked again.</summary>
public abstract class UiScreenTemplateProviderFromConfigAsset(IAddressablesManager addressablesManager) : IUIScreenTemplateProvider
{
    private readonly Dictionary<Type, UIScreenTemplate> cachedTemplates = [];
    private ScreenTemplatesContainer? container;

    protected abstract string screenTemplatesContainerAddress { get; }

    public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent
    {
        if (container is null)
            LoadScreenTemplatesContainer();
        if (cachedTemplates.TryGetValue(typeof(TScreen), out var cached))
            return cached;
        // A container that does not load counts as empty.
        var found = container?.GetScreenTemplate<TScreen>();
        if (found is not null)
            cachedTemplates[typeof(TScreen)] = found;
        return found;
    }

    private void LoadScreenTemplatesContainer() =>
        container = addressablesManager.LoadAsset<ScreenTemplatesContainer>(screenTemplatesContainerAddress);
}
