using Tiles.App.SceneLoading;
namespace Tiles.Assets.Preloaders;

/// <summary>
/// Asks every preloader, at each scene change, to release what the next scene cannot need and load what it will:
/// the app-wide ones it is made with, and those a feature's own container adds when it starts.
/// </summary>
public sealed class AddressablePreloaderHelper(IReadOnlyList<IAddressablePreloader> preloaders) : ISceneContentPreloader
{
    private readonly List<IAddressablePreloader> preloaders = [.. preloaders];

    public IReadOnlyList<IAddressablePreloader> Preloaders => preloaders;

    public void Add(IAddressablePreloader preloader)
    {
        if (!preloaders.Contains(preloader))
            preloaders.Add(preloader);
    }

    public void Remove(IAddressablePreloader preloader) => preloaders.Remove(preloader);

    public void Refresh(string nextScene)
    {
        UnloadForScene(nextScene);
        PreloadForScene(nextScene);
    }

    public void UnloadForScene(string sceneName)
    {
        foreach (var preloader in preloaders)
        {
            if (preloader.ShouldUnload(sceneName))
                preloader.Unload();
        }
    }

    public void PreloadForScene(string sceneName)
    {
        foreach (var preloader in preloaders)
        {
            if (preloader.ShouldPreload(sceneName))
                preloader.Preload();
        }
    }
}
