using Quorvex.UI.Navigation;

namespace Tiles.UI.Navigation;

/// <summary>The app-wide stack, and the current scene's while a scene is loaded.</summary>
public sealed class NavigationContainer(INavigation projectNavigation)
{
    public INavigation ProjectNavigation { get; } = projectNavigation;

    /// <summary>None between scenes.</summary>
    public INavigation? SceneNavigation { get; private set; }

    public void SetSceneNavigation(INavigation? sceneNavigation) => SceneNavigation = sceneNavigation;

    /// <summary>One reason on the scene's stack, then on the app-wide one; between scenes only the app-wide one.</summary>
    public void BlockAllNavigations(bool block, string blockReason)
    {
        if (block)
        {
            SceneNavigation?.DisableInput(blockReason);
            ProjectNavigation.DisableInput(blockReason);
        }
        else
        {
            SceneNavigation?.EnableInput(blockReason);
            ProjectNavigation.EnableInput(blockReason);
        }
    }
}
