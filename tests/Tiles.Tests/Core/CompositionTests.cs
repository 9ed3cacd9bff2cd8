using Tiles.Core.Composition;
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
        Assert.NotSame(game.Board, services.GameFactory.Create(level, new(1))!.Board);

        foreach (var tile in game.Board.OrderBy(t => t.TileIcon).ToList())
        {
            game.ProcessTileClick(tile, false, true, false);
            if (tile.State == TileStates.InHand)
                game.HandleTileViewMovedToHand(tile);
        }
        Assert.True(game.IsFinished);
        Assert.Empty(game.Board);
        game.HandleTileViewCountChanged(new Dictionary<char, int> { ['t'] = 0 });

        var state = services.GameModel.GetGameStateData()!;
        Assert.Equal((GameStates.Victory, 1, 42, true, 2, 6, "classic"),
            (state.State, state.LevelNumber, state.GameSeed, state.IsSeedRestricted, state.TileIconsCount, state.MovesCount, state.LevelType));
    }
}
