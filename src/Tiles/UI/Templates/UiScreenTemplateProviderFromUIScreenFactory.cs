using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.UI.Templates;

/// <summary>
/// Forwards to the kit's screen factory of this run.
/// For a screen stack that builds from the kit's factory; the game binds the content's providers.
/// </summary>
public sealed class UiScreenTemplateProviderFromUIScreenFactory : IUIScreenTemplateProvider
{
    public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent =>
        UIScreenFactory.Instance?.GetTemplateFor<TScreen>();
}
