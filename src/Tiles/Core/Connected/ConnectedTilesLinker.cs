/*
 * Makes, breaks and queries links between two tiles' ConnectedTileBehavior objects. A link is
 * stored on both sides, so LinkTiles and UnlinkTile change the two together, and the parent flag
 * is set on one of them. Requests that do not fit the current state are logged and change nothing.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Connected;

public static class ConnectedTilesLinker
{
    /// <summary>
    /// Passed to UnlinkTile as the source and kept in LinkedTileBreakSource on both halves.
    /// </summary>
    public const string SourceClick = "click";
    public const string SourceDestroy = "destroy";
    public const string SourceMatch = "match";

    public static void LinkTiles(ConnectedTileBehavior linkedBehavior, ConnectedTileBehavior parentBehavior)
    {
        // A tile has at most one partner; linking again would leave the old partner pointing at
        // it.
        if (parentBehavior.LinkedConnectedBehavior is not null)
        {
            Log.Warning($"Trying to link a tile that was already linked at {parentBehavior.TilePosition}");
            return;
        }
        if (linkedBehavior.LinkedConnectedBehavior is not null)
        {
            Log.Warning($"Trying to link a tile that was already linked at {linkedBehavior.TilePosition}");
            return;
        }
        if (ReferenceEquals(linkedBehavior, parentBehavior))
        {
            Log.Warning($"A tile can't be linked to itself at {parentBehavior.TilePosition}");
            return;
        }
        // Link raises LinkedTileChanged at once, so when the parent's listeners run, the other
        // half does not point back yet.
        parentBehavior.Link(linkedBehavior, true);
        linkedBehavior.Link(parentBehavior, false);
    }

    public static void UnlinkTile(Tile tile, string source)
    {
        var behavior = tile.GetBehaviour<ConnectedTileBehavior>();
        if (behavior is null)
        {
            Log.Info($"Tile {tile} doesn't have ConnectedTileBehavior. Skip unlinking.");
            return;
        }
        // Read before unlinking, because Unlink clears the reference needed to reach the other
        // half.
        var partner = behavior.LinkedConnectedBehavior;
        if (partner is null)
        {
            Log.Warning($"Tile {tile} isn't linked to any Tile. Aborting unlinking.");
            return;
        }
        if (!ReferenceEquals(partner.LinkedConnectedBehavior, behavior))
            Log.Error("Trying to modify connection of a tile that is not linked with calling tile.");
        behavior.Unlink(source);
        partner.Unlink(source);
        // Set after both Unlink calls, so LinkedTileChanged listeners still see the old
        // brightness.
        tile.TileBrightness = TileBrightness.Default;
        if (partner.Tile is { } other)
            other.TileBrightness = TileBrightness.Default;
    }

    /// <summary>
    /// False covers both a tile without the behaviour and one whose behaviour has no partner.
    /// </summary>
    public static bool TryFindConnection(Tile tile, out Tile? linkedTile)
    {
        linkedTile = tile.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile;
        return linkedTile is not null;
    }

    public static ConnectionDirection GetConnectionDirection(Tile tile)
    {
        var partner = tile.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile;
        // Right is also the answer for an unlinked tile, so use TryFindConnection to learn whether
        // a link exists.
        if (partner is null)
            return ConnectionDirection.Right;
        if (tile.Position.x == partner.Position.x)
            return tile.Position.y < partner.Position.y ? ConnectionDirection.Down : ConnectionDirection.Up;
        return tile.Position.x < partner.Position.x ? ConnectionDirection.Right : ConnectionDirection.Left;
    }
}
