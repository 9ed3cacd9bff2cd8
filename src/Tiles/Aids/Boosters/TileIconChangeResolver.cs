using Tiles.Core.Tiles;

namespace Tiles.Aids.Boosters;

/// <summary>
/// A gate between a tile's icon changes and its view: a tile turning into the booster icon with animation keeps
/// its old look until the view's transform animation has covered it and resolves the gate.
/// </summary>
public sealed class TileIconChangeResolver : IDisposable
{
    private readonly Tile tile;
    private bool resolved = true;
    private bool disposed;

    public TileIconChangeResolver(TileTransformBoosterIconData iconData, Tile tile)
    {
        IconData = iconData;
        this.tile = tile;
        tile.IconChanged += OnTileIconChanged;
    }

    public event Action<Tile>? IconChanged;

    public TileTransformBoosterIconData IconData { get; }

    public void Resolve() => resolved = true;

    public Task IsTileResolved() => resolved ? Task.CompletedTask : Wait.Until(() => resolved || disposed);

    public void Dispose()
    {
        disposed = true;
        tile.IconChanged -= OnTileIconChanged;
        IconChanged = null;
    }

    private void OnTileIconChanged(Tile changed, bool animateTileIcon)
    {
        if (changed.TileIcon == IconData.Id)
            resolved = false;
        else if (resolved)
        {
            IconChanged?.Invoke(changed);
            return;
        }
        if (animateTileIcon)
            RaiseWhenResolved(changed).Forget("A tile's icon change failed");
        else
            IconChanged?.Invoke(changed);
    }

    private async Task RaiseWhenResolved(Tile changed)
    {
        while (!resolved && !disposed)
            await Wait.Delay(10);
        if (!disposed)
            IconChanged?.Invoke(changed);
    }
}
