/*
 * Binds a pooled view to its tile on spawn and returns it to a neutral state on despawn.
 */
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Pools;

/// <summary>The views of one tile type, reused across levels and board regenerations.</summary>
public sealed class TileViewPool(char tileType) : Pool<Tile, BaseTileView>
{
    public char TileType { get; } = tileType;

    protected override void Reinitialize(Tile tile, BaseTileView view)
    {
        // The tile is set first, so that OnSpawned already runs on a bound view.
        view.SetTile(tile);
        view.OnSpawned();
    }

    protected override void OnDespawned(BaseTileView view)
    {
        view.OnDespawned();
        view.Reset();
        view.Transform.Rotation = Quaternion.Identity;
        view.Transform.LocalScale = Vector3.One;
    }
}
