/*
 * Plays short games through the rules and checks when events, results and refusals come. Play
 * starts a game from a record, and the tests then tap tiles, or call ProcessTileClick and
 * HandleTileViewMovedToHand themselves to separate the click from the landing. The difference
 * matters because GameFinished comes with the click, while GameFinishedCompletely waits for a
 * report from the views. Handlers collect what is raised into lists, so order and repetition are
 * checked as well.
 */
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class GameRulesTests
{
    [Fact]
    public void A_triple_matches_raises_its_events_in_order_and_moves_progress()
    {
        using var log = new LogCapture();
        var play = new Play(Play.Row(0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7, 8, 8, 8, 9, 9, 9));
        var events = new List<string>();
        play.Services.GameEvents.TilesMatched += i => events.Add($"matched {i}");
        play.Services.GameEvents.ProgressChanged += p => events.Add($"progress {p:0.0}");
        play.Services.AppEvents.TileMovedToHand += (_, _) => events.Add("moved");
        play.Services.AppEvents.TileClickProcessed += _ => events.Add("processed");
        var icon = play.Game.Board.First().TileIcon;
        for (var i = 0; i < 3; i++)
            play.Tap(play.FirstWithIcon(icon));
        // On the third tap the match and the progress come between the move and the end of the
        // click. Three of 30 tiles gone make the 0.1.
        Assert.Equal(["moved", "processed", "moved", "processed", $"matched {icon}", "progress 0.1", "moved", "processed"], events);
        Assert.Empty(play.Game.Hand.Tiles);
        Assert.Equal(3, play.Game.MovesCount);
    }

    [Fact]
    public void The_seventh_unmatched_tile_finishes_at_once_and_loses_when_it_lands()
    {
        using var log = new LogCapture();
        log.Expect("hand is full");
        var play = new Play(Play.Row(0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6));
        var finished = new List<bool>();
        var results = new List<GameCompletionResult>();
        play.Services.GameEvents.GameFinished += finished.Add;
        play.Services.GameEvents.GameFinishedCompletely += results.Add;
        // One tile of each of the seven icons fills the hand without a triple, which would free
        // slots again.
        var icons = play.Game.Board.Select(t => t.TileIcon).Distinct().Take(7).ToList();
        Assert.Equal(7, icons.Count);
        Tile? last = null;
        foreach (var icon in icons)
        {
            last = play.FirstWithIcon(icon);
            play.Game.ProcessTileClick(last, false, true, false);
        }
        // The click alone announces the finish; the state is still Incomplete while the last tile
        // is on its way.
        Assert.Equal([true], finished);
        Assert.Equal(GameStates.Incomplete, play.Game.State);
        play.Game.ProcessTileClick(play.Game.Board.First(t => t.IsSelectable()), false, true, false);
        Assert.True(log.Has("It's not possible to move tile to hand when hand is full."));
        // The landing is reported twice, yet only one result may come of it.
        play.Game.HandleTileViewMovedToHand(last!);
        play.Game.HandleTileViewMovedToHand(last!);
        Assert.Equal([GameCompletionResult.LossRevivable], results);
        // ReviveGame alone leaves input off, so a caller has to follow it with CompleteRevive. By
        // then GameFinished has also sent false, taking back the earlier true.
        play.Game.ReviveGame();
        Assert.False(play.Game.IsInputEnabled);
        play.Game.CompleteRevive();
        Assert.Equal([true, false], finished);
    }

    [Fact]
    public void A_slot_added_while_the_tile_that_filled_the_hand_flies_lets_the_game_go_on()
    {
        using var log = new LogCapture();
        var play = new Play(Play.Row(0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7));
        var finished = new List<bool>();
        var results = new List<GameCompletionResult>();
        play.Services.GameEvents.GameFinished += finished.Add;
        play.Services.GameEvents.GameFinishedCompletely += results.Add;
        Tile? last = null;
        foreach (var icon in play.Game.Board.Select(t => t.TileIcon).Distinct().Take(7).ToList())
        {
            last = play.FirstWithIcon(icon);
            play.Game.ProcessTileClick(last, false, true, false);
        }
        Assert.Equal([true], finished);

        // The extra slot lands before the seventh tile does: that tile is not in the last slot, so nothing is lost,
        // and the hand, no longer full, takes the next tile.
        play.Game.Hand.IncreaseMaxTileCount();
        play.Game.HandleTileViewMovedToHand(last!);
        Assert.Empty(results);
        Assert.Equal([true, false], finished);
        Assert.Equal(GameStates.Incomplete, play.Game.State);
        // Eight icons were dealt and seven are in hand, so this finds the eighth. It fills the
        // enlarged hand, 7 + 1 = 8, without a match, and the finish is announced again.
        var next = play.FirstWithIcon(play.Game.Board.Select(t => t.TileIcon).Distinct().First(i => play.Game.Hand.Tiles.All(t => t.TileIcon != i)));
        play.Game.ProcessTileClick(next, false, true, false);
        Assert.Equal(8, play.Game.Hand.Tiles.Count);
        Assert.Equal([true, false, true], finished);
        // This tile does lie in the last of the eight slots, so now its landing brings the loss.
        play.Game.HandleTileViewMovedToHand(next);
        Assert.Equal([GameCompletionResult.LossRevivable], results);
    }

    [Fact]
    public void Refusals_come_in_order_with_their_messages()
    {
        using var log = new LogCapture();
        log.Expect("It's not possible");
        // The stack of three lies at (0, 0) and the upper tile at (2, 2), where it overlaps both
        // lower places. Only that upper tile is free at first.
        var play = new Play("""{"id":2,"data":{"tt":[3,3],"ls":[{"w":2,"c2":"1s1t"},{"w":1,"c2":"1t"}],"cds":{"0,0,0":"3t"}}}""");
        var covered = play.At(0, 0);
        play.Game.ProcessTileClick(covered, false, true, false);
        Assert.True(log.Has($"It's not possible to move tile {covered.Position} to hand. There are tiles above."));
        var deep = play.At(0, 0, 0, 2);
        // With true as the second argument the covering tile no longer stops the click, and the
        // stack check answers instead: index 2 is not the top of the three.
        play.Game.ProcessTileClick(deep, true, true, false);
        Assert.True(log.Has("It's not possible to move tile to hand when is not top tile stack."));
        play.Game.ReviveGame();
        // Input is off after ReviveGame, and a click with true as the third argument is then
        // dropped without a log entry. The same click with false goes through. The single tile in
        // hand also shows that the refused clicks moved nothing.
        log.Clear();
        play.Game.ProcessTileClick(play.At(2, 2, 1), false, true, false);
        Assert.Empty(log.Entries);
        play.Game.ProcessTileClick(play.At(2, 2, 1), false, false, false);
        Assert.Single(play.Game.Hand.Tiles);
    }

    [Fact]
    public void A_pair_taken_into_a_hand_with_one_free_slot_overfills_it()
    {
        using var log = new LogCapture();
        // The modifier key counts in cells, so 0,2 names the tile at (0, 8), and direction r links
        // it to its right-hand neighbour at (4, 8).
        var play = new Play("""{"id":4,"data":{"tt":[3,3,3,3,3,3,3,3],"ls":[{"w":8,"c2":"24t"}],"cdcm":{"0,2,0,0":"[{\"Type\":\"ct\",\"Dir\":\"r\"}]"}}}""", 5);
        var parent = play.At(0, 8);
        var partner = play.At(4, 8);
        // Three pairs fill six of the seven slots. The icons of the linked tiles are left out, so
        // neither the pairs nor the two tiles added later can complete a triple and empty slots.
        var fill = play.Game.Board.Where(t => t != parent && t != partner && t.TileIcon != parent.TileIcon && t.TileIcon != partner.TileIcon)
            .GroupBy(t => t.TileIcon).Take(3).SelectMany(g => g.Take(2)).ToList();
        foreach (var tile in fill)
            play.Game.ProcessTileClick(tile, false, true, false);
        Assert.Equal(6, play.Game.Hand.Tiles.Count);
        // One click takes both linked tiles. One free slot is enough for it, so the hand goes from
        // 6 to 8, one past its limit, and the game finishes.
        play.Game.ProcessTileClick(parent, false, true, false);
        Assert.Equal(8, play.Game.Hand.Tiles.Count);
        Assert.True(play.Game.IsFinished);
        // A single undo takes both tiles back out, 8 to 6, and the parent has no LinkedTile
        // afterwards.
        Assert.True(play.Game.UndoLastBoardAction());
        Assert.Equal(6, play.Game.Hand.Tiles.Count);
        Assert.Null(parent.GetBehaviour<Tiles.Core.Connected.ConnectedTileBehavior>()!.LinkedTile);
    }

    [Fact]
    public void Winning_waits_for_the_views_to_report_an_empty_board()
    {
        using var log = new LogCapture();
        var play = new Play(Play.Row(0, 0, 0));
        var results = new List<GameCompletionResult>();
        play.Services.GameEvents.GameFinishedCompletely += results.Add;
        foreach (var tile in play.Game.Board.ToList())
            play.Tap(tile);
        Assert.True(play.Game.IsFinished);
        // The rules are done, but a tile view is still reported, so the result waits. The second
        // report of zero must not announce the victory again.
        play.Game.HandleTileViewCountChanged(new Dictionary<char, int> { ['t'] = 1 });
        Assert.Empty(results);
        play.Game.HandleTileViewCountChanged(new Dictionary<char, int> { ['t'] = 0 });
        play.Game.HandleTileViewCountChanged(new Dictionary<char, int> { ['t'] = 0 });
        Assert.Equal([GameCompletionResult.Victory], results);
    }
}
