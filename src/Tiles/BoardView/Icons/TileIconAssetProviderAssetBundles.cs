using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Icons;

/// <summary>
/// Daily-challenge icons: the current scrapbook's bundle set, topped up from the default set without its first
/// eleven icons. A blank key or a bundle that does not load keeps the set loaded before.
/// </summary>
public sealed class TileIconAssetProviderAssetBundles : ITileIconProvider, ITileIconCountProvider, IInitializable, IDisposable
{
    public const string TileIconsAssetName = "TileIconsAsset";
    public const int OffsetIndex = 11;

    private readonly TileIconsProviderWithAbTest defaultIcons;
    private readonly GameEvents gameEvents;
    private readonly Func<string?> currentBundleKey;
    private readonly Func<string, string, TileIconsAsset?> loadCachedBundleAsset;
    private readonly List<Sprite> icons = [];
    private TileIconsAsset? tileIconsAsset;

    /// <param name="currentBundleKey">The current scrapbook's icon bundle key; null without a daily challenge.</param>
    /// <param name="loadCachedBundleAsset">Loads an asset by name from an already cached bundle; null when it does not load.</param>
    public TileIconAssetProviderAssetBundles(TileIconsProviderWithAbTest defaultIcons, GameEvents gameEvents, Func<string?> currentBundleKey,
        Func<string, string, TileIconsAsset?> loadCachedBundleAsset)
    {
        this.defaultIcons = defaultIcons;
        this.gameEvents = gameEvents;
        this.currentBundleKey = currentBundleKey;
        this.loadCachedBundleAsset = loadCachedBundleAsset;
        defaultIcons.AssetsInitialized += OnAssetsInitialized;
        RefreshIcons(null);
    }

    public IReadOnlyList<Sprite> Icons => icons;

    public int IconsCount => icons.Count;

    public void Initialize() => gameEvents.GameModelInitialized += RefreshIcons;

    public void Dispose()
    {
        gameEvents.GameModelInitialized -= RefreshIcons;
        defaultIcons.AssetsInitialized -= OnAssetsInitialized;
    }

    public void RefreshIcons(GameModel? gameModel)
    {
        if (currentBundleKey() is { } key && !string.IsNullOrWhiteSpace(key) && loadCachedBundleAsset(key, TileIconsAssetName) is { } loaded)
            tileIconsAsset = loaded;
        icons.Clear();
        if (tileIconsAsset is { } asset)
            icons.AddRange(asset.IconTextures);
        if (defaultIcons.HasIconsContainer)
            icons.AddRange(icons.Count > 0 ? defaultIcons.GetIcons().Skip(OffsetIndex) : defaultIcons.GetIcons());
    }

    public int GetIconIdAfterOffset(int tileIcon) => icons.Count == 0 ? tileIcon : tileIcon % icons.Count;

    public Sprite? GetIcon(Tile tile) => GetIcon(tile.TileIcon);

    public Sprite? GetIcon(int tileIcon) => tileIcon < 0 || icons.Count == 0 ? null : icons[tileIcon % icons.Count];

    private void OnAssetsInitialized() => RefreshIcons(null);
}
