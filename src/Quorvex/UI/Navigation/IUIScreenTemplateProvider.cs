using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

/// <summary>Turns a screen type into its template.</summary>
public interface IUIScreenTemplateProvider
{
    UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent;
}

/// <summary>Turns a screen type and an id into its template.</summary>
public interface IUiScreenTemplateByIdProvider
{
    UIScreenTemplate? GetTemplateFor<TScreen>(string id) where TScreen : UIScreenWithoutIntent;
}

/// <summary>Instantiates screen templates.</summary>
public interface IUIScreenFactory
{
    UIScreenWithoutIntent? Create(UIScreenTemplate template, Engine.Scenes.Transform parent);
}
