/*
 * Teaches linked tiles the first time a level brings them. The base's TryShow stores the shown
 * flag and calls Show, which holds back the power-up reminder, locks the tiles, collects the
 * linked pairs and pushes the screen. Both locks are released in the TutorialClosed callback,
 * which the screen runs from its OnClose, so they last as long as the screen does.
 */
using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.Core.Connected;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.Tiles;

namespace Tiles.Aids.Mechanics;

/// <summary>The first level with linked tiles: the pairs light up and a note explains that they go to the hand together.</summary>
public sealed class GameMechanicConnectedTilesTutorial(INavigation navigation, GameModel gameModel, Blocks blocks, TileGameAnalytics tileGameAnalytics)
    : BaseGameMechanicTutorial
{
    public const string ScreenName = "Connected_Tiles_Tutorial";
    public const string BlockReason = "game_mechanic_connected_tiles_tutorial_shown";

    /// <summary>
    /// Must equal the modifier type in the level data, because GameMechanicTutorials compares the
    /// two to decide whether to show this.
    /// </summary>
    public override string GameMechanic => "ct";

    public override int Order => GameMechanicTutorialOrder.ConnectedTilesOrder;

    protected override string IsShownPrefsKey => "connected_tiles_tutorial_shown";

    /// <summary>
    /// Each linked pair once, in the data's order. A cell whose tile is gone (a pre-game storm may clear linked
    /// tiles before this runs) is skipped.
    /// </summary>
    public static Tile[] GetAllVisibleConnectedTiles(IReadOnlyDictionary<Vector4Int, List<ICellModifier>> cellModifiersData, Core.Board.IBoard boardTiles)
    {
        var result = new List<Tile>();
        foreach (var (position, modifiers) in cellModifiersData)
        {
            if (!modifiers.Any(m => m.Type == "ct") || boardTiles[position] is not { } tile)
                continue;
            // Both ends of a pair can appear in the data. If A links to B, cell A adds A and B,
            // and cell B is then skipped because B is already in the result.
            if (tile.GetBehaviour<ConnectedTileBehavior>() is not { LinkedTile: { } linked } || result.Contains(tile) || result.Contains(linked))
                continue;
            result.Add(tile);
            result.Add(linked);
        }
        return [.. result];
    }

    protected override async Task Show()
    {
        blocks.PowerUpReminderBlock.Block(BlockReason);
        if (gameModel.Game is not { } game)
        {
            // No screen will be pushed on this path, so its callback cannot release the block and
            // it has to be done here.
            blocks.PowerUpReminderBlock.Unblock(BlockReason);
            return;
        }
        var data = gameModel.Level?.CustomDataCellModifiers?.CellModifiersData ?? [];
        var tiles = GetAllVisibleConnectedTiles(data, game.Board);
        game.SetBlockForIndividualTiles(true, BlockReason, null);
        ReportShown();
        var screen = navigation.Push<GameMechanicConnectedTilesTutorialScreen, GameMechanicTutorialScreenIntent>(new GameMechanicTutorialScreenIntent
        {
            AffectedTiles = tiles,
            Game = game,
            TutorialType = TutorialType.ConnectedTiles,
            TutorialClosed = () =>
            {
                blocks.PowerUpReminderBlock.Unblock(BlockReason);
                // Uses the captured game, so the one that was locked is the one unlocked, even if
                // the model's game has changed meanwhile.
                game.SetBlockForIndividualTiles(false, BlockReason, null);
                if (gameModel.GetGameStateData() is { } state)
                    tileGameAnalytics.MakeGameStateAnalyticsCompliant(state);
                tileGameAnalytics.LogScreenInteraction(ScreenName, "screen_element", "accept", (string?)null);
            },
        }, true);
        await screen.CloseTask;
    }

    private void ReportShown()
    {
        if (gameModel.GetGameStateData() is { } state)
            tileGameAnalytics.MakeGameStateAnalyticsCompliant(state);
        tileGameAnalytics.LogScreenShown(ScreenName);
    }
}
