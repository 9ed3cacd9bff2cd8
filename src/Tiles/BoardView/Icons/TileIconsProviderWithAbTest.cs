/*
 * Holds the default icon set, which a load started by the constructor fills in. Until then
 * GetIcons gives an empty list, so users either ask again each time or wait for AssetsInitialized.
 */
using Tiles.Assets;

namespace Tiles.BoardView.Icons;

/// <summary>The app's default icon set, loaded once without waiting; <see cref="AssetsInitialized"/> says it is there.</summary>
public sealed class TileIconsProviderWithAbTest
{
    private TileIconsContainer? iconsContainer;

    /// <summary>The app's way: the default set from the app's assets.</summary>
    [Inject]
    public TileIconsProviderWithAbTest(IAssetProvider assetProvider) : this(async () =>
        await assetProvider.GetTileIconsContainerAsync() ?? throw new InvalidOperationException("The tile icons container did not load"))
    {
    }

    public TileIconsProviderWithAbTest(Func<Task<TileIconsContainer>> loadTileIconsContainer)
    {
        var loading = Load(loadTileIconsContainer);
        // A load that completes within the constructor raises its event before anyone can
        // subscribe, so subscribers must check HasIconsContainer too.
        if (!loading.IsCompleted)
            loading.Forget();
    }

    public event Action? AssetsInitialized;

    public bool HasIconsContainer => iconsContainer is not null;

    public IReadOnlyList<Engine.Drawing.Sprite> GetIcons() => iconsContainer?.Icons ?? [];

    private async Task Load(Func<Task<TileIconsContainer>> loadTileIconsContainer)
    {
        try
        {
            // Stored before the event is raised, so handlers that call GetIcons already see the
            // loaded set.
            iconsContainer = await loadTileIconsContainer();
            AssetsInitialized?.Invoke();
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException)
        {
            Log.Exception(exception);
        }
    }
}
