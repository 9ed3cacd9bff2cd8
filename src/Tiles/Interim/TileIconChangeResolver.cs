using Tiles.Core.Tiles;

namespace Tiles.Interim;

/// <summary>
/// Tells a tile view when its icon must be redrawn. Until the transform booster lands the only change is the
/// tile's own icon change.
/// </summary>
public sealed class TileIconChangeResolver : IDisposable
{
    private readonly Tile tile;

    public TileIconChangeResolver(Tile tile, TileTransformBoosterIconData? iconData)
    {
        this.tile = tile;
        IconData = iconData;
        tile.IconChanged += OnTileIconChanged;
    }

    public event Action<Tile>? IconChanged;

    public TileTransformBoosterIconData? IconData { get; }

    /// <summary>Raises the change for the tile's current icon.</summary>
    public void Resolve() => IconChanged?.Invoke(tile);

    public void Dispose()
    {
        tile.IconChanged -= OnTileIconChanged;
        IconChanged = null;
    }

    private void OnTileIconChanged(Tile changed, bool animate) => IconChanged?.Invoke(changed);
}
