using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

/// <summary>Turns a screen type into its template.</summary>
public interface IUIScreenTemplateProvider
{
    UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent;
}
