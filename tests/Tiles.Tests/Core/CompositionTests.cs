/*
 * Builds the game rules through their dependency container and plays without any views, so the
 * tests do by hand what a view would report. One test takes a small level from its config to
 * victory and reads the final state; the other follows linked pairs as their behaviours leave the
 * pool, return on reset and serve a second deal. Fixed seeds keep the deals repeatable.
 */
using Tiles.Composition.Rules;
using Tiles.Core.Connected;
using Tiles.Core.Deal;
using Tiles.Core.Format;
using Tiles.Core.Game;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class CompositionTests
{
    [Fact]
    public void The_rules_container_validates_and_plays_a_level_through_its_factories()
    {
        using var log = new LogCapture();
        var services = new CoreServices(new FixedSeedProvider(42));
        Assert.Empty(services.Container.Validate());
        Assert.Same(services.Converter, services.Container.Resolve<LevelConverter>());
        var made = services.Container.Resolve<Level.Factory>().Create();
        var layer = made.AddNewLayerToTop(8, 6, false);
        Assert.Equal((8, 6, 0), (layer.Width, layer.Height, layer.Index));

        var level = services.Converter.ConvertFromLevelConfig(LevelJsonConverter.Parse(Play.Row(0, 0, 0, 1, 1, 1)))!;
        var game = services.StartGame(level, 1)!;
        Assert.Same(game, services.GameModel.Game);
        Assert.Equal(6, game.TilesCountStart);
        // Creating a second game from the same level must give it a board of its own.
        Assert.NotSame(game.Board, services.GameFactory.Create(level, new(1))!.Board);

        // Sorting by icon clicks equal tiles one after another, so each three complete a match
        // before the hand can fill. The list is a copy because clicks take tiles off the board.
        foreach (var tile in game.Board.OrderBy(t => t.TileIcon).ToList())
        {
            game.ProcessTileClick(tile, false, true, false);
            // With no view to finish a flight, the test itself reports that the tile has arrived.
            if (tile.State == TileStates.InHand)
                game.HandleTileViewMovedToHand(tile);
        }
        Assert.True(game.IsFinished);
        Assert.Empty(game.Board);
        game.HandleTileViewCountChanged(new Dictionary<char, int> { ['t'] = 0 });

        var state = services.GameModel.GetGameStateData()!;
        // The 42 comes from the seed provider, the 2 from the row's two icons and the 6 from one
        // move per tile.
        Assert.Equal((GameStates.Victory, 1, 42, true, 2, 6, "classic"),
            (state.State, state.LevelNumber, state.GameSeed, state.IsSeedRestricted, state.TileIconsCount, state.MovesCount, state.LevelType));
    }

    /// <summary>
    /// A linked pair draws its behaviours from the container's pool; resetting the tiles gives them back, and the
    /// next deal reuses them with no partner, break source or listener of the last game.
    /// </summary>
    [Fact]
    public void Linked_pairs_draw_their_behaviours_from_the_containers_pool_and_get_them_back_clean()
    {
        using var log = new LogCapture();
        var services = new CoreServices(new FixedSeedProvider(1));
        var pool = services.Container.Resolve<ConnectedTileBehavior.Pool>();
        var json = """{"id":9,"data":{"tt":[3],"ls":[{"w":3,"c2":"3t"}],"cdcm":{"0,0,0,0":"[{\"Type\":\"ct\",\"Dir\":\"r\"}]"}}}""";
        var level = services.Converter.ConvertFromLevelConfig(LevelJsonConverter.Parse(json))!;

        var game = services.StartGame(level, 1)!;
        var linked = game.Board.Select(t => t.GetBehaviour<ConnectedTileBehavior>()).OfType<ConnectedTileBehavior>().ToList();
        Assert.Equal(2, linked.Count);
        // One pair is two tiles, each with a behaviour of its own.
        Assert.Equal((2, 2), (pool.NumTotal, pool.NumActive));
        var heard = 0;
        linked[0].LinkedTileChanged += _ => heard++;
        ConnectedTilesLinker.UnlinkTile(linked[0].Tile!, ConnectedTilesLinker.SourceClick);
        Assert.Equal(1, heard);
        foreach (var tile in game.Board.ToList())
            tile.Reset();
        Assert.Equal(0, pool.NumActive);
        Assert.All(linked, b => Assert.Null(b.Tile));

        game = services.StartGame(level, 1)!;
        var again = game.Board.Select(t => t.GetBehaviour<ConnectedTileBehavior>()).OfType<ConnectedTileBehavior>().ToList();
        // The total still being 2 shows that the second deal made no new behaviours and took the
        // returned ones.
        Assert.Equal(2, pool.NumTotal);
        Assert.All(again, b => Assert.Contains(b, linked));
        Assert.All(again, b => Assert.Null(b.LinkedTileBreakSource));
        // The listener added in the first game was never removed by the test, so a count still at
        // 1 shows it heard nothing from the second deal.
        Assert.Equal(1, heard);
    }
}
