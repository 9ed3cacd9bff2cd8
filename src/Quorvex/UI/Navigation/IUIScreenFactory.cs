/*
 * Builds the screen objects a stack shows; the stack treats a null result as a failed push.
 */
using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

/// <summary>Instantiates screen templates.</summary>
public interface IUIScreenFactory
{
    UIScreenWithoutIntent? Create(UIScreenTemplate template, Engine.Scenes.Transform parent);
}
