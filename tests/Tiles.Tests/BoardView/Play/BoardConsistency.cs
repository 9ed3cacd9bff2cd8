/*
 * Compares the game's model with the views on screen and fails on the first mismatch. Sets of
 * tiles are compared first, then the hand slot by slot, then each board view against its place.
 * The board must be at rest when this is called, because a view still in flight would not be where
 * its tile is.
 */
using System.Numerics;
using Tiles.Core.Tiles;

namespace Tiles.Tests.BoardView.Play;

/// <summary>What a resting board must show of its model: one view per live tile, each where its tile is.</summary>
internal static class BoardConsistency
{
    public static void Check(BoardBot bot) => bot.Do(() =>
    {
        var app = bot.App;
        var game = app.Process.Game!;
        var presenter = app.Presenter;
        var onBoard = game.Board.Where(t => t.State == TileStates.OnBoard).ToHashSet();
        var inHand = game.Hand.Tiles.ToHashSet();
        var viewed = presenter.TileViews.Values.Select(v => v.Tile!).ToHashSet();
        Assert.True(onBoard.SetEquals(viewed.Where(t => t.State == TileStates.OnBoard)), "every board tile has a view, and no other view claims the board");
        Assert.True(inHand.SetEquals(presenter.TileViewsInHand.Select(v => v.Tile!)), $"the hand's views are the hand's tiles: model [{string.Join(",", game.Hand.Tiles.Select(t => t.TileIcon + "@" + t.Position + ":" + t.State))}] views [{string.Join(",", presenter.TileViewsInHand.Select(v => v.Tile!.TileIcon + "@" + v.Tile!.Position + ":" + v.Tile!.State))}]");
        // Sets hide duplicates, so the count is needed as well: it catches two views of one tile,
        // or a leftover view whose tile is in neither place.
        Assert.Equal(onBoard.Count + inHand.Count, presenter.TileViews.Count);
        for (var i = 0; i < presenter.TileViewsInHand.Count; i++)
        {
            var view = presenter.TileViewsInHand[i];
            Assert.True(view.IsViewInHand, $"hand view {i} has landed");
            var slot = app.Hand.GetSlotPosition(i);
            // The body is measured, not the view's root, because the body is what has to arrive in
            // the slot. Depth is ignored here, unlike in the board check below.
            var body = view.Transform.Find("Container/Body")!.Position;
            Assert.True(Vector2.Distance(new Vector2(slot.X, slot.Y), new Vector2(body.X, body.Y)) < 1f, $"hand view {i} rests in its slot");
            // Equal icons must sit together. Where the icon changes, the previous one may not
            // appear again further on: for A, A, B, A the check at index 2 finds the last A and
            // fails.
            if (i > 0 && presenter.TileViewsInHand[i - 1].Tile!.TileIcon != view.Tile!.TileIcon)
                Assert.DoesNotContain(presenter.TileViewsInHand.Skip(i + 1), v => v.Tile!.TileIcon == presenter.TileViewsInHand[i - 1].Tile!.TileIcon);
        }
        foreach (var (position, view) in presenter.TileViews)
        {
            // Views in the hand were checked above, and their bodies are away from their places on
            // the board.
            if (view.Tile!.State != TileStates.OnBoard)
                continue;
            Assert.Equal(position, view.Tile.Position);
            Assert.False(view.IsViewInHand, $"board view at {position} is not counted in the hand");
            var body = view.Transform.Find("Container/Body")!.Position;
            var place = view.Transform.Position;
            Assert.True(Vector3.Distance(place, body) < 1f, $"board view at {position} rests on its place");
        }
    });
}
