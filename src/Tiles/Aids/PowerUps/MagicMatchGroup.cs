using Tiles.Core.Tiles;

namespace Tiles.Aids.PowerUps;

/// <summary>The tiles of one icon sorted by where they are: in the hand, free on the board, or covered.</summary>
public sealed class MagicMatchGroup
{
    private readonly List<Tile> tilesInHand = [];
    private readonly List<Tile> tilesSelectable = [];
    // The patterns also name this class, but no tile is ever sorted into it, so those patterns never fit.
    private readonly List<Tile> tilesVisible = [];
    private readonly List<Tile> tilesInvisible = [];

    public bool HasTiles => tilesInHand.Count > 0 || tilesSelectable.Count > 0 || tilesVisible.Count > 0 || tilesInvisible.Count > 0;

    /// <summary>Only classic tiles in the hand or on the board take part.</summary>
    public void AddTile(Tile tile)
    {
        if (tile.TileType != TileType.Classic)
            return;
        switch (tile.State)
        {
            case TileStates.InHand:
                tilesInHand.Add(tile);
                break;
            case TileStates.OnBoard when tile.HasElementAbove:
                tilesInvisible.Add(tile);
                break;
            case TileStates.OnBoard:
                tilesSelectable.Add(tile);
                break;
        }
    }

    public void Clear()
    {
        tilesInHand.Clear();
        tilesSelectable.Clear();
        tilesVisible.Clear();
        tilesInvisible.Clear();
    }

    public int GetMaxLayer()
    {
        var max = -1;
        foreach (var tile in tilesSelectable.Concat(tilesVisible).Concat(tilesInvisible))
            max = Math.Max(max, tile.Position.z);
        return max;
    }

    /// <summary>Fits when the hand holds exactly the pattern's count and the board at least its counts; the board tiles go to <paramref name="tiles"/>.</summary>
    public bool TryMatch(MagicMatchPattern pattern, List<Tile> tiles)
    {
        tiles.Clear();
        if (tilesInHand.Count != pattern.Hand || tilesSelectable.Count < pattern.Free || tilesVisible.Count < pattern.Visible
            || tilesInvisible.Count < pattern.Covered)
            return false;
        tiles.AddRange(tilesSelectable.Take(pattern.Free));
        tiles.AddRange(tilesVisible.Take(pattern.Visible));
        tiles.AddRange(tilesInvisible.Take(pattern.Covered));
        return true;
    }
}
