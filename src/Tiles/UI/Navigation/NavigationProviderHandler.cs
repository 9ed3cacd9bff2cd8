using Quorvex.UI.Navigation;

namespace Tiles.UI.Navigation;

/// <summary>Lends a scene's stack to the app-wide holder while the scene's container lives.</summary>
public sealed class NavigationProviderHandler(NavigationContainer navigationContainer, INavigation sceneNavigation) : IInitializable, IDisposable
{
    public void Initialize() => navigationContainer.SetSceneNavigation(sceneNavigation);

    public void Dispose() => navigationContainer.SetSceneNavigation(null);
}
