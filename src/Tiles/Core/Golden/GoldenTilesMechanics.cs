using Tiles.Core.Connected;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Core.Golden;

/// <summary>
/// The golden tiles of the current level: a golden tile that reaches the hand, or that the storm strikes, is
/// collected; after every move of the player each golden tile left exposed loses a phase of gold.
/// It must hear each tap before the move counter does, so a tile uncovered by this tap still says so.
/// </summary>
public sealed class GoldenTilesMechanics(AppEvents appEvents) : IInitializable, IDisposable
{
    private readonly List<Tile> goldenTiles = [];

    public IReadOnlyList<Tile> GoldenTiles => goldenTiles;

    public int CollectedGoldenTilesOnLevel { get; set; }

    public void Initialize() => appEvents.TileClickProcessed += OnTileClickedByUser;

    public void Dispose()
    {
        appEvents.TileClickProcessed -= OnTileClickedByUser;
        OverrideGoldenTiles([]);
    }

    public void OverrideGoldenTiles(IEnumerable<Tile> tiles)
    {
        foreach (var tile in goldenTiles)
            tile.CollectedByDestruction -= OnTileCollectedByDestruction;
        goldenTiles.Clear();
        SetGoldenTiles(tiles);
    }

    public void SetGoldenTiles(IEnumerable<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            goldenTiles.Add(tile);
            tile.CollectedByDestruction += OnTileCollectedByDestruction;
        }
    }

    public void IncrementCollectedGoldenTilesOnLevel(int collectedGoldenTiles) => CollectedGoldenTilesOnLevel += collectedGoldenTiles;

    public void ResetCollectedGoldenTilesOnLevel() => CollectedGoldenTilesOnLevel = 0;

    public void OnTileCollectedByDestruction(Tile tile) => OnTileClickedByUser(new TileClickResult(false, tile));

    public void OnTileClickedByUser(TileClickResult tileClickResult)
    {
        foreach (var tile in tileClickResult.GetAffectedTiles())
        {
            if (tile.GetBehaviour<GoldenTileBehavior>() is not { IsGoldenTile: true })
                continue;
            CollectedGoldenTilesOnLevel++;
            goldenTiles.Remove(tile);
        }
        if (tileClickResult.ClickedByUser && !tileClickResult.IsAnyTileMovedByMagicMatch())
            ChipGoldenTiles(tileClickResult);
    }

    public void ChipGoldenTiles(TileClickResult tileClickResult)
    {
        for (var i = goldenTiles.Count - 1; i >= 0; i--)
        {
            var tile = goldenTiles[i];
            if (!ShouldGoldenTileBeChipped(tile, tileClickResult) || tile.GetBehaviour<GoldenTileBehavior>() is not { } golden)
                continue;
            golden.SetChippingPhase(golden.ChippingPhase - 1, true);
            if (golden.ChippingPhase != 0)
                continue;
            // Chipped away: an ordinary tile from now on, even where no view is there to say so.
            golden.SetGoldenTileEnabled(false);
            goldenTiles.RemoveAt(i);
        }
    }

    public static bool ShouldGoldenTileBeChipped(Tile goldenTile, TileClickResult tileClickResult)
    {
        if (!goldenTile.IsSelectable() || goldenTile.HadTilesAboveLastMove)
            return false;
        if (ConnectedTilesLinker.TryFindConnection(goldenTile, out var partner) && partner is { HadTilesAboveLastMove: true })
            return false;
        return !tileClickResult.GetAffectedTiles().Any(goldenTile.IsOnSameStackAs);
    }
}
