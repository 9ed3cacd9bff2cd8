/*
 * Holds the tapped tiles in the order they came and removes them again when a matcher finds a
 * match. AddTile appends the tile, runs the level type's matchers over the whole hand, and then
 * either has Match announce and remove the tiles or warns that space is running out.
 * RemoveLastTile takes back the newest tile and leaves its State to the caller.
 */
using Tiles.Core.Stopwatches;
using Tiles.Core.Tiles;

namespace Tiles.Core.Hand;

/// <summary>The row of slots tapped tiles move into; three of one icon leave at once.</summary>
public sealed class Hand(IStopwatchesContainer stopwatchesContainer, int maxTilesCount, LevelTypeConfig? levelTypeConfig) : IHand
{
    public const int WarningTilesCount = 5;

    private readonly List<Tile> tiles = [];

    public event Action<List<Tile>>? TilesMatched;

    public event Action? WarningTriggered;

    public IReadOnlyList<Tile> Tiles => tiles;

    /// <summary>
    /// Game stopwatch reading at the first match only; -1 means nothing has matched yet.
    /// </summary>
    public int TimeToMatch { get; private set; } = -1;

    public bool IsFull => tiles.Count >= MaxTilesCount;

    public int MaxTilesCount { get; private set; } = maxTilesCount;

    /// <summary>
    /// Does not check IsFull, so the caller must. Without a level type config there are no matchers
    /// and nothing ever matches.
    /// </summary>
    public void AddTile(Tile tile, bool moveImmediate)
    {
        tiles.Add(tile);
        tile.MoveImmediate = moveImmediate;
        tile.State = TileStates.InHand;
        var matched = false;
        foreach (var matcher in levelTypeConfig?.TileMatchers ?? [])
        {
            var toMatch = matcher.GetTilesToMatch(tiles, tile);
            if (toMatch is null)
                continue;
            // Copied because the matcher may reuse its list on the next call, while listeners of
            // TilesMatched receive this one.
            Match([.. toMatch]);
            matched = true;
        }
        // A full hand gives no warning: with room for 7, it comes at 5 and 6 tiles, and only when
        // the added tile matched nothing.
        if (!matched && !IsFull && tiles.Count >= WarningTilesCount)
            WarningTriggered?.Invoke();
    }

    public Tile? RemoveLastTile()
    {
        if (tiles.Count == 0)
            return null;
        var tile = tiles[^1];
        tiles.RemoveAt(tiles.Count - 1);
        return tile;
    }

    public int GetIndexOfTile(Tile tile) => tiles.IndexOf(tile);

    public void IncreaseMaxTileCount() => MaxTilesCount++;

    private void Match(List<Tile> matched)
    {
        if (TimeToMatch < 0)
            TimeToMatch = stopwatchesContainer.GetTimeMilliseconds(StopwatchIds.Game);
        // Raised before the removal, so listeners still find the matched tiles and their indexes
        // in the hand.
        TilesMatched?.Invoke(matched);
        foreach (var tile in matched)
        {
            tiles.Remove(tile);
            tile.State = TileStates.Matched;
        }
    }

    /// <summary>A hand of a capacity under a level type's rules.</summary>
    public sealed class Factory : Factory<int, LevelTypeConfig?, Hand>
    {
    }
}
