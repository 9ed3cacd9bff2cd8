/*
 * Handles the board changes that do not come from a tap: tiles going back to the board,
 * regeneration with its shuffle, destruction, booster animations and tutorials. Views are found in
 * tileViews by the tile's position, and the handlers share the hand, transition and rearrange
 * lists with the tap handling. Moves are started here and finished in the matching completed
 * handlers, which report back to the active game. Tiles marked for destruction gather in
 * tileViewsToDestroy, which the destruction booster animation then plays over.
 */
using Tiles.BoardView.TileViews;
using Tiles.Core.Connected;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Presenter;

/// <summary>Undo, shuffle, board regeneration, the destruction booster, booster animations and tutorials.</summary>
public sealed partial class TileGamePresenter
{
    public const string BoosterTransform = "booster_transform";
    public const string BoosterDestruction = "booster_destruction";

    private void MoveTileViewToBoardPosition(BaseTileView view, Vector4Int position)
    {
        mainGame.HandView?.StopAnimation();
        // The view leaves both hand lists before SetHand runs, so the remaining tiles close the
        // gap and this one is not sent back to a hand slot.
        rearrangingTileViews.Remove(view);
        tileViewsInHand.Remove(view);
        if (!transitioningTileViews.Contains(view))
            transitioningTileViews.Add(view);
        view.EnableCollider(true);
        view.Move(TileViewMovementType.ToBoard, tileWorldPositionsProvider.GetWorldPosition(position), moveImmediate: false);
        SetHand();
    }

    private void OnTileMoveToBoardAnimationCompleted(Tile tile)
    {
        if (tileViews.TryGetValue(tile.Position, out var view))
        {
            // Only on landing does the view go under the tiles parent; during the flight it keeps
            // the parent it had.
            view.SetParent(mainGame.TilesParent);
            transitioningTileViews.Remove(view);
        }
        // Must follow the removal above, because the pulse check gives up while any view is still
        // in transition.
        CheckStartHandPulse();
        activeGame?.CompleteAnimationMoveToBoard(tile);
    }

    private void OnBoardRegenerated(IGame game)
    {
        // The new views must exist before the shuffle starts, since the animation runs over
        // whatever tileViews holds.
        RespawnTileViewsOnBoard(game);
        LaunchShuffleAnimation();
    }

    /// <summary>New views for the board's tiles; the views in the hand stay where they are.</summary>
    private void RespawnTileViewsOnBoard(IGame game)
    {
        ClearTileViews(view => view.Tile is { State: TileStates.OnBoard });
        SpawnTileViews(game);
        SetBoardTileViewsPositions();
    }

    private void LaunchShuffleAnimation()
    {
        foreach (var (position, view) in tileViews)
        {
            // Views in the hand are in tileViews too, so the state check keeps them out of the
            // shuffle.
            if (view.Tile is { State: TileStates.OnBoard })
                view.Move(TileViewMovementType.Shuffle, tileWorldPositionsProvider.GetWorldPosition(position), moveImmediate: false);
        }
    }

    private void OnTileMidShuffleAnimation(Tile tile) => activeGame?.OnMiddleOfShuffleAnimation(tile);

    private void OnTileShuffleAnimationCompleted(Tile tile) => activeGame?.CompleteAnimationShuffle(tile);

    private void PrepareTileToDestroy(BaseTileView view)
    {
        var tile = view.Tile!;
        gameEvents.InvokeTileSelectedToDestroy(tile);
        // Uses the model's game, which can already be the coming game while activeGame is not yet
        // set to it.
        gameModel.Game?.Board.RemoveTile(tile);
        ConnectedTilesLinker.UnlinkTile(tile, ConnectedTilesLinker.SourceDestroy);
        // The view stays in tileViews as well; it is removed only when the tile's state becomes
        // Destroyed and DestroyTile runs.
        tileViewsToDestroy.Add(view);
        view.SetupDestructionFXController();
    }

    private void DestroyTile(Tile tile)
    {
        RemoveTileView(tile);
        activeGame?.HandleTileViewCountChanged(tileViewCountsPerTileType);
    }

    private void OnTileCollectedByDestruction(Tile tile) => gameEvents.InvokeTileCollectedByDestruction(tile);

    private void OnTileMoveToGoldenTilesCounterAnimationCompleted() => activeGame?.CompleteAnimationMoveToGoldenTilesCounter();

    private Task PlayBoosterAnimation(string boosterName)
    {
        switch (boosterName)
        {
            case BoosterTransform:
                return boosterAnimationPresenter.ShowTileTransformBoosterAnimation(tileViews);
            case BoosterDestruction:
                return boosterAnimationPresenter.ShowTileDestructionBoosterAnimation(tileViewsToDestroy);
            default:
                // An unknown name is logged and answered with a completed task, so a caller
                // awaiting the animation carries on.
                Log.Exception(new ArgumentOutOfRangeException(nameof(boosterName), "booster '" + boosterName + "' is not supported"));
                return Task.CompletedTask;
        }
    }

    private void OnTutorialDisplayed(TutorialType type) => LaunchTilesTutorialAnimation(type);

    private void LaunchTilesTutorialAnimation(TutorialType type)
    {
        // Every tutorial type updates the views; only the connected tiles tutorial also starts an
        // animation, which is not awaited.
        foreach (var view in tileViews.Values)
            view.UpdateViewsForGivenTutorialType(type, isDisplayed: true);
        if (type == TutorialType.ConnectedTiles)
        {
            foreach (var view in tileViews.Values)
                view.PlayConnectedTilesTutorialAnimation().Forget();
        }
        else
            Log.Debug(string.Format(CultureInfo.InvariantCulture, "{0} not supported!", type));
    }

    private void OnTutorialExplanationTextClosed(TutorialType type)
    {
        // These two types switch the views back as soon as the text closes; the others wait for
        // OnTutorialHidden. That handler does not filter by type, so a view can be told twice that
        // a tutorial is gone.
        if (type is not (TutorialType.Shuffle or TutorialType.MagicMatch))
            return;
        foreach (var view in tileViews.Values)
            view.UpdateViewsForGivenTutorialType(type, isDisplayed: false);
    }

    private void OnTutorialHidden(TutorialType type)
    {
        foreach (var view in tileViews.Values)
            view.UpdateViewsForGivenTutorialType(type, isDisplayed: false);
    }
}
