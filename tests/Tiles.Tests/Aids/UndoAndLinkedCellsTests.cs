using Tiles.Aids.Mechanics;
using Tiles.Core.Connected;
using Tiles.Tests.Core;

namespace Tiles.Tests.Aids;

public sealed class UndoAndLinkedCellsTests
{
    // Eight icons in one row, the tile at (0,8) linked to its right-hand neighbour at (4,8).
    private const string LinkedPairLevel =
        """{"id":4,"data":{"tt":[3,3,3,3,3,3,3,3],"ls":[{"w":8,"c2":"24t"}],"cdcm":{"0,2,0,0":"[{\"Type\":\"ct\",\"Dir\":\"r\"}]"}}}""";

    [Fact]
    public void An_undo_of_a_pair_that_moves_no_tile_answers_false_and_is_dropped()
    {
        using var log = new LogCapture();
        var play = new Play(LinkedPairLevel, 5);
        var parent = play.At(0, 8);
        var partner = play.At(4, 8);
        play.Game.ProcessTileClick(parent, false, true, false);
        Assert.Equal([parent, partner], play.Game.Hand.Tiles);
        // A tile that reached the hand without a recorded move now lies after the pair.
        var stray = play.Game.Board.First(t => t.IsSelectable() && t.TileIcon != parent.TileIcon && t.TileIcon != partner.TileIcon);
        play.Game.Board.RemoveTile(stray);
        play.Game.Hand.AddTile(stray, true);

        Assert.False(play.Game.UndoLastBoardAction());
        Assert.Equal([parent, partner, stray], play.Game.Hand.Tiles);
        Assert.False(play.Game.UndoLastBoardAction());
    }

    [Fact]
    public void The_linked_tiles_note_lists_each_pair_once_and_skips_a_cell_whose_tile_is_gone()
    {
        using var log = new LogCapture();
        var play = new Play(LinkedPairLevel, 5);
        var data = play.Services.GameModel.Level!.CustomDataCellModifiers!.CellModifiersData;
        var parent = play.At(0, 8);
        var partner = play.At(4, 8);
        Assert.Equal([parent, partner], GameMechanicConnectedTilesTutorial.GetAllVisibleConnectedTiles(data, play.Game.Board));

        // The storm booster takes tiles off the board before the note shows.
        play.Game.Board.RemoveTile(parent);
        Assert.NotNull(parent.GetBehaviour<ConnectedTileBehavior>());
        Assert.Empty(GameMechanicConnectedTilesTutorial.GetAllVisibleConnectedTiles(data, play.Game.Board));
        Assert.Empty(log.Errors);
    }
}
