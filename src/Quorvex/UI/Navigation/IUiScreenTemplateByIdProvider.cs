using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

/// <summary>Turns a screen type and an id into its template.</summary>
public interface IUiScreenTemplateByIdProvider
{
    UIScreenTemplate? GetTemplateFor<TScreen>(string id) where TScreen : UIScreenWithoutIntent;
}
