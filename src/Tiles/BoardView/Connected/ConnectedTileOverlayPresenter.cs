using Tiles.Core.Connected;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Connected;

/// <summary>Pairs the two overlays of a linked pair: the first to arrive waits here for its partner's.</summary>
public sealed class ConnectedTileOverlayPresenter(ConnectedTilesAnimationsController.Factory controllerFactory)
{
    private readonly Dictionary<Tile, ConnectedTileOverlay> tiles = new(ReferenceEqualityComparer.Instance);

    public int WaitingCount => tiles.Count;

    public void AddConnectedTileView(ConnectedTileOverlay overlay)
    {
        if (overlay.ParentTileView?.Tile is not { } tile || !ConnectedTilesLinker.TryFindConnection(tile, out var partner) || partner is null)
            return;
        if (tiles.Remove(partner, out var waiting))
        {
            var controller = controllerFactory.Create(overlay, waiting);
            overlay.Setup(controller);
            waiting.Setup(controller);
            overlay.CreateConnection();
            waiting.CreateConnection();
            return;
        }
        tiles[tile] = overlay;
    }

    /// <summary>Forgets an overlay that went back to its pool before its partner came.</summary>
    public void Remove(ConnectedTileOverlay overlay)
    {
        if (overlay.ParentTileView?.Tile is { } tile && tiles.TryGetValue(tile, out var waiting) && ReferenceEquals(waiting, overlay))
            tiles.Remove(tile);
    }
}
