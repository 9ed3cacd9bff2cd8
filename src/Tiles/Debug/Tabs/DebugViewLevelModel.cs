/*
 * Lists facts about the current level and its board as debug rows, taken afresh from the game
 * model on each GetView call. Summary rows come first, then the icon breakdown supplied by
 * debugHelper, then one row for each tile type present.
 */
using Quorvex.UI.DebugElements;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.Tiles;
using Tiles.Debug.Menu;

namespace Tiles.Debug.Tabs;

/// <summary>Facts of the level in play and of its dealt board.</summary>
public sealed class DebugViewLevelModel(IGameModel gameModel, DebugHelper debugHelper, IRandomNumberProvider randomNumberProvider) : IDebugViewModel
{
    public DebugViewTabOrder TabOrder => DebugViewTabOrder.Level;

    public bool IsOnlyDebugMode => false;

    public string TabName => "Level";

    /// <summary>
    /// Hides the tab without a level, though GetView also copes with a null one.
    /// </summary>
    public bool ShouldShow => gameModel.Level is not null;

    public List<IElementModel> GetView()
    {
        var level = gameModel.Level;
        var board = gameModel.Game?.Board;
        // A missing level or board yields empty text, zeros or TileSize.None instead of an
        // exception. The total sums AllTypes without the Empty filter used further down, so it
        // need not equal the sum of the listed types.
        var rows = new List<IElementModel>
        {
            Rows.Label("Level hash: {0}", level?.Hash ?? string.Empty),
            Rows.Label("Level seed: {0}", randomNumberProvider.Seed),
            Rows.Label("Total tiles: {0}", TileType.AllTypes.Sum(t => level?.CountCellsOfType(t) ?? 0)),
            Rows.Label("Dimensions: {0}", string.Format(CultureInfo.InvariantCulture, "Width: {0}, Height: {1}", board?.Dimensions.x ?? 0, board?.Dimensions.y ?? 0)),
            Rows.Label("TileSize: {0}", (board?.TileSize ?? Core.Board.TileSize.None).ToString()),
            Rows.Label("Total tile icons: {0}", board?.InitialTileIcons?.Count ?? 0),
        };
        rows.AddRange(debugHelper.GetTileIconsBreakdown(board?.InitialTileIcons));
        rows.Add(Rows.Spacer());
        rows.Add(Rows.Label("Tile types:"));
        foreach (var type in TileType.AllTypes.Where(t => t != TileType.Empty))
        {
            var count = level?.CountCellsOfType(type) ?? 0;
            // Types absent from the level get no row. A count of 3 gives "type: X, count 3",
            // passed as the label's value and therefore also its copy text.
            if (count > 0)
                rows.Add(Rows.Label("{0}", string.Format(CultureInfo.InvariantCulture, "type: {0}, count {1}\n", type, count)));
        }
        return rows;
    }
}
