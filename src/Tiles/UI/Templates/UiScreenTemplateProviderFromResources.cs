using Engine.Assets;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.UI.Templates;

/// <summary>Loads a screen's template from the built-in resources under the name listed for its type.</summary>
public sealed class UiScreenTemplateProviderFromResources(ScreenTemplateNamesContainer screenTemplateNamesContainer) : IUIScreenTemplateProvider
{
    public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent
    {
        var name = screenTemplateNamesContainer.GetScreenTemplateName(typeof(TScreen).Name);
        if (string.IsNullOrEmpty(name))
            return null;
        var template = Resources.Load<UIScreenTemplate>(name);
        return template is not null && template.Has<TScreen>() ? template : null;
    }
}
