using Harness.Solving;
using Tiles.Composition.Rules;
using Tiles.Core.Connected;
using Tiles.Core.Deal;
using Tiles.Core.Format;
using Tiles.Core.Game;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Workshop.Levels;

/// <summary>Deals a level record through the game's own converter and generator, and plays taps on the real game.</summary>
public static class Dealing
{
    public static Game? Deal(LevelConfig record, int seed, out string? reason)
    {
        var level = LevelConverter.CreateDefault().ConvertFromLevelConfig(record);
        if (level is not { IsValid: true })
        {
            reason = level is null ? "no level record" : $"level {record.Id} is not valid";
            return null;
        }
        var game = Deal(level, seed);
        reason = game is null ? $"level {record.Id} could not be dealt" : null;
        return game;
    }

    /// <summary>A fresh scene's deal of a converted level; the level itself is only read.</summary>
    public static Game? Deal(Level level, int seed) => new CoreServices(new FixedSeedProvider(seed)).StartGame(level, Math.Max(1, level.Id));

    /// <summary>Plays the taps as the board's views would: each tap, each tile's landing, then the empty board's report.</summary>
    public static bool Replay(Game game, DealModel model, IReadOnlyList<int> taps)
    {
        foreach (var index in taps)
        {
            var tile = model.Tiles[index];
            var partner = tile.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile;
            var before = game.Board.TilesCount;
            game.ProcessTileClick(tile, false, true, false);
            if (game.Board.TilesCount == before)
                return false;
            game.HandleTileViewMovedToHand(tile);
            if (partner is not null)
                game.HandleTileViewMovedToHand(partner);
            if (game.State != GameStates.Incomplete)
                return false;
        }
        game.HandleTileViewCountChanged(new Dictionary<char, int> { [TileType.Classic] = game.Board.TilesCount });
        return game.State == GameStates.Victory;
    }
}
