/*
 * Warms up the containers and hands them out through one handle each. Initialize starts the loads
 * without waiting for them, and each getter then awaits its handle, which returns the asset at
 * once or waits for the load already under way. A getter called before Initialize starts the load
 * itself.
 */
namespace Tiles.Assets;

/// <summary>Starts loading the app's four shared containers when the app-wide container starts, side by side.</summary>
public sealed class AssetProvider(
    IAssetHandle<TileIconsContainer> tileIconsContainerHandle,
    IAssetHandle<MusicContainer> musicContainerHandle,
    IAssetHandle<SoundContainer> soundContainerHandle,
    IAssetHandle<ThemeAssetAddressContainer> themeAssetAddressContainerHandle) : IAssetProvider, IInitializable, IDisposable
{
    public void Initialize()
    {
        Start(tileIconsContainerHandle);
        Start(musicContainerHandle);
        Start(themeAssetAddressContainerHandle);
        Start(soundContainerHandle);
    }

    public Task<TileIconsContainer?> GetTileIconsContainerAsync() => tileIconsContainerHandle.GetAssetAsync();

    public Task<MusicContainer?> GetMusicContainerAsync() => musicContainerHandle.GetAssetAsync();

    public Task<SoundContainer?> GetSoundContainerAsync() => soundContainerHandle.GetAssetAsync();

    public Task<ThemeAssetAddressContainer?> GetThemeAssetAddressContainerAsync() => themeAssetAddressContainerHandle.GetAssetAsync();

    /// <summary>
    /// The handle interface has no Dispose, hence the casts; a handle that isn't disposable is
    /// skipped. Disposing an AssetHandle unloads its address for every user of it.
    /// </summary>
    public void Dispose()
    {
        (tileIconsContainerHandle as IDisposable)?.Dispose();
        (musicContainerHandle as IDisposable)?.Dispose();
        (themeAssetAddressContainerHandle as IDisposable)?.Dispose();
        (soundContainerHandle as IDisposable)?.Dispose();
    }

    /// <summary>
    /// Not awaited, so a slow or failed container holds back neither the others nor the start of
    /// the app.
    /// </summary>
    private static void Start<T>(IAssetHandle<T> handle) where T : class =>
        Engine.Tasks.TaskExtensions.Forget(handle.InitializeAsync(), $"Loading the {typeof(T).Name} failed");
}
