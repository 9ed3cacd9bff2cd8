using System.Globalization;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.TileViews;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;

namespace Harness.Playthrough;

/// <summary>
/// One line on why the level stands still: its state, pause, tiles and their views, and what holds tile input.
/// A run that is stuck prints it under the screen tree.
/// </summary>
public static class GameReport
{
    public static string Describe(GameModel? model, TileGamePresenter? presenter, Blocks? blocks, GamePause? pause)
    {
        if (model?.Game is not { } game)
            return "game: none";
        var tiles = game.Board.ToList();
        var views = presenter?.TileViews.Values.OfType<TileViewClassic>().ToList() ?? [];
        var tileReasons = tiles.SelectMany(t => t.BlockReasons).Distinct(StringComparer.Ordinal);
        return string.Create(CultureInfo.InvariantCulture,
            $"game: level {model.LevelNumber}, {game.State}, active {game.IsActive}, input {game.IsInputEnabled}, paused by [{Join(pause?.Reasons)}]; "
            + $"board {tiles.Count} tiles, {tiles.Count(t => t.IsSelectable())} free, {views.Count} views, {views.Count(v => v.IsInteractable())} tappable; "
            + $"hand {game.Hand.Tiles.Count}/{game.Hand.MaxTilesCount}; all tiles held by [{Join(blocks?.TileInputBlocks.AllTilesBlock.Reasons)}], "
            + $"tiles by [{Join(tileReasons)}], power-ups by [{Join(blocks?.PowerUpBlocks.GetAllBlocks().SelectMany(b => b.Reasons).Distinct(StringComparer.Ordinal))}]; "
            + $"presenter idle {presenter?.IsIdle}");
    }

    private static string Join(IEnumerable<string>? reasons) => reasons is null ? "?" : string.Join(", ", reasons.Order(StringComparer.Ordinal));
}
