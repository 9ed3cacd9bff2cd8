/*
 * Turns the event's settings into a level's gold: Create checks that golden tiles may appear, asks
 * the generator for a count and then for tiles, has the modifier mark them, and stores them in the
 * mechanics. Each way out of Create goes through Start, which keeps the mechanics' tile list in
 * step with the returned config.
 */
using Tiles.Core.Board;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Golden;
using Tiles.Core.Records;
using Tiles.Core.Tiles;
using GoldenTilesMode = Tiles.Core.Golden.GoldenTiles;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>
/// Decides, once the board is dealt and before the first move, whether this level has golden tiles and makes
/// them golden. Every level start resets the mechanics, so a level without gold starts with none and a count of 0.
/// </summary>
public sealed class GoldenTilesFactoryFromLevel(GoldenTileFacade facade, IGameModel gameModel, IRecords records, GoldenTilesGenerator generator,
    GoldenTileBoardModifier modifier) : IFactory<IBoard, GoldenTilesMode>
{
    public const int MinGoldenTilesOnLevel = 3;

    public GoldenTilesMode Create(IBoard board)
    {
        if (!IsGoldenTilesEnabled())
            return Start(GoldenTilesConfig.Inactive, []);
        if (facade.EventsManager.ActiveUnlockedEvent?.GetCustomData<GoldenTileEventData>() is { } data)
            facade.ReportCountsProblem(data);
        var desired = generator.GetDesiredGoldenTilesCount();
        if (desired <= 2)
            return Start(GoldenTilesConfig.Inactive, []);
        // The floor of 3 covers a configured minimum of 0, for which the generator would choose no
        // icon at all.
        var min = Math.Max(MinGoldenTilesOnLevel, generator.GetMinGoldenTilesCount());
        var golden = generator.SelectGoldenTiles(board, GoldenTileIconsAmount(), desired, min);
        if (golden.Count <= 2)
            return Start(GoldenTilesConfig.Inactive, []);
        foreach (var tile in golden)
            modifier.Apply(tile);
        // The config carries the number really chosen, which falls below the desired one when the
        // chosen icons have too few tiles.
        return Start(new GoldenTilesConfig(true, golden.Count), golden);
    }

    /// <summary>
    /// Only a saga-map level beyond the highest one won qualifies: after winning level 12, level 12
    /// is refused and level 13 is allowed.
    /// </summary>
    public bool IsGoldenTilesEnabled() =>
        facade.EventsManager.ActiveUnlockedEvent is not null
        && !gameModel.IsTutorialActive
        && records.MaxLevelNumberWon < gameModel.LevelNumber
        && string.Equals(gameModel.TypeHelper?.GameType, GameType.SagaMap, StringComparison.Ordinal);

    private int GoldenTileIconsAmount()
    {
        if (facade.EventsManager.ActiveUnlockedEvent?.GetCustomData<GoldenTileEventData>() is not { } data)
            return 1;
        // Must come before the read, because validation corrects TileIconsAmount in place.
        data.Validate(false);
        return data.TileIconsAmount;
    }

    private GoldenTilesMode Start(GoldenTilesConfig config, IReadOnlyList<Tile> golden)
    {
        facade.Mechanics.CollectedGoldenTilesOnLevel = 0;
        facade.Mechanics.OverrideGoldenTiles(golden);
        return new GoldenTilesMode(config);
    }
}
