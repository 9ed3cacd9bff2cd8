/*
 * Carries a tile from press to match: pointer events go to the view, its connected partner and the
 * active game, and tile state changes then start the movements. A view bound for the hand waits in
 * viewsWaitingToFly, takes a slot in tileViewsInHand and stays in transitioningTileViews until it
 * lands. Matched tiles are only noted as a set at first; each landing checks whether a set is
 * complete and may play. The hand pulse waits until no view is moving or being rearranged, so
 * completion handlers take their view off those lists before checking it.
 */
using Tiles.App.Config.Sections;
using Tiles.BoardView.TileViews;
using Tiles.Core.Connected;
using Tiles.Core.MagicMatch;
using Tiles.Core.PowerUps;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Presenter;

/// <summary>The road of one tap: press, release, click, the flight into the hand, the hand's order and the match.</summary>
public sealed partial class TileGamePresenter
{
    private void OnTilePointerDown(Tile tile)
    {
        activeGame?.HandleTilePointerDown(tile);
        if (tileViews.TryGetValue(tile.Position, out var view))
            view.ProcessPointerDown();
        if (IsConnected(tile, out var partner))
            partner.ProcessPointerDown();
    }

    private void OnTilePointerUp(Tile tile)
    {
        activeGame?.HandleTilePointerUp(tile);
        if (tileViews.TryGetValue(tile.Position, out var view))
            view.ProcessPointerUp();
        if (IsConnected(tile, out var partner))
            partner.ProcessPointerUp();
    }

    private void OnTileClicked(Tile tile)
    {
        if (tileViews.TryGetValue(tile.Position, out var view))
            view.ProcessPointerClick();
        if (IsConnected(tile, out var partner))
            partner.ProcessPointerClick();
        activeGame?.ProcessTileClick(tile, false, true, false);
        hapticFeedback.Trigger(HapticFeedbackPlacements.TileTap);
    }

    /// <summary>
    /// True only when the tile has a linked partner and that partner has a view; partnerView is
    /// null otherwise and must not be used.
    /// </summary>
    private bool IsConnected(Tile tile, out BaseTileView partnerView)
    {
        partnerView = null!;
        if (!ConnectedTilesLinker.TryFindConnection(tile, out var partner) || partner is null)
            return false;
        if (!tileViews.TryGetValue(partner.Position, out var found))
            return false;
        partnerView = found;
        return true;
    }

    private void OnTileStateChanged(Tile tile)
    {
        if (!tileViews.TryGetValue(tile.Position, out var view))
        {
            // A tile without a view is ignored if its state is a known one; the range test relies
            // on OnBoard being the lowest state and Destroyed the highest.
            if (tile.State is < TileStates.OnBoard or > TileStates.Destroyed)
                throw new ArgumentOutOfRangeException(nameof(tile), tile.State, null);
            return;
        }
        switch (tile.State)
        {
            case TileStates.OnBoard:
                MoveTileViewToBoardPosition(view, tile.Position);
                break;
            case TileStates.InHand:
                MoveTileToHand(view).Forget();
                break;
            // Nothing moves yet: the match animation starts from CheckMatchingTiles once all views
            // of the set are in the hand.
            case TileStates.Matched:
                break;
            case TileStates.SelectedToDestroy:
                PrepareTileToDestroy(view);
                break;
            case TileStates.Destroyed:
                DestroyTile(tile);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(tile), tile.State, null);
        }
    }

    private async Task MoveTileToHand(BaseTileView view)
    {
        // While waiting, the view has no hand slot, so slots are given in the order the waits end,
        // not the order of the taps.
        viewsWaitingToFly.Add(view);
        // The tile has left the board: while its cord breaks where it stood, taps there are for the tiles under it.
        view.EnableCollider(false);
        await view.WaitForTileAnimationBeforeHandTransition();
        // A level cleared while the cord broke has let this view go.
        if (viewsWaitingToFly.Remove(view))
            MoveTileViewToHandPosition(view);
    }

    private void MoveTileViewToHandPosition(BaseTileView view)
    {
        var hand = mainGame.HandView;
        hand?.StopAnimation();
        view.EnableCollider(false);
        if (hand is not null)
        {
            view.SetParent(hand.TilesParent);
            view.SetHandScale(hand.TileScale);
        }
        if (!transitioningTileViews.Contains(view))
            transitioningTileViews.Add(view);
        var icon = view.Tile!.TileIcon;
        // Finds the slot just after the last tile with the same icon, so equal tiles stand
        // together. With A, A, B in the hand, a new A goes to index 2 and B moves to 3; an icon
        // not yet in the hand goes to the end.
        var insert = -1;
        for (var i = 0; i < tileViewsInHand.Count; i++)
        {
            if (tileViewsInHand[i].Tile?.TileIcon == icon)
                insert = i + 1;
        }
        if (insert < 0)
            insert = tileViewsInHand.Count;
        tileViewsInHand.Insert(insert, view);
        view.Move(TileViewMovementType.ToHand, tileWorldPositionsProvider.GetWorldHandPosition(insert), moveImmediate: false);
        for (var j = insert + 1; j < tileViewsInHand.Count; j++)
            RearrangeTileInHand(j);
    }

    private void RearrangeTileInHand(int index)
    {
        mainGame.HandView?.StopAnimation();
        var view = tileViewsInHand[index];
        if (mainGame.HandView is { } hand)
            view.SetHandScale(hand.TileScale);
        // Removing the handler before adding it keeps a single subscription when a view is
        // rearranged again before its last move has finished.
        view.Events.RearrangeAnimationCompleted -= onTileRearrangedInHand;
        view.Events.RearrangeAnimationCompleted += onTileRearrangedInHand;
        view.Move(TileViewMovementType.WithinHand, tileWorldPositionsProvider.GetWorldHandPosition(index), moveImmediate: false);
        if (!rearrangingTileViews.Contains(view))
            rearrangingTileViews.Add(view);
    }

    private void OnTileRearrangedInHand(BaseTileView view)
    {
        rearrangingTileViews.Remove(view);
        view.Events.RearrangeAnimationCompleted -= onTileRearrangedInHand;
        CheckStartHandPulse();
    }

    private void SetHand()
    {
        for (var i = 0; i < tileViewsInHand.Count; i++)
            RearrangeTileInHand(i);
    }

    private void OnTilesMatched(List<Tile> matchedTiles)
    {
        var set = new List<BaseTileView>(matchedTiles.Count);
        foreach (var tile in matchedTiles)
        {
            // Tiles without a view are left out, so a set can be smaller than the match, even
            // empty.
            if (tileViews.TryGetValue(tile.Position, out var view))
                set.Add(view);
        }
        matchingTileSets.Add(set);
    }

    private void OnTileMoveToHandAnimationCompleted(Tile tile)
    {
        activeGame?.HandleTileViewMovedToHand(tile);
        // Taken off the list before the pulse check below, which would otherwise see this view as
        // still flying.
        if (tileViews.TryGetValue(tile.Position, out var view))
            transitioningTileViews.Remove(view);
        CheckMatchingTiles(tile);
        CheckStartHandPulse();
    }

    private void CheckMatchingTiles(Tile addedTile)
    {
        // Runs backwards because a played set is removed from the list inside the loop.
        for (var s = matchingTileSets.Count - 1; s >= 0; s--)
        {
            var set = matchingTileSets[s];
            if (set.Count == 0 || set[0].Tile?.TileIcon != addedTile.TileIcon)
                continue;
            var allLanded = true;
            foreach (var view in set)
            {
                // The game can declare a match while its tiles are still flying. With two of three
                // landed the set is held back, and the landing of the third brings the check here
                // again.
                if (view.Tile is not { } t || !tileViews.TryGetValue(t.Position, out var current) || !current.IsViewInHand)
                {
                    allLanded = false;
                    break;
                }
            }
            if (!allLanded)
                continue;
            var allMagic = true;
            for (var k = 0; k < set.Count; k++)
            {
                // Counted before the animation starts; OnTileMatchAnimationCompleted takes one off
                // for each tile.
                matchAnimationsPlaying++;
                set[k].PlayMatchAnimation(k).Forget();
                // One tile with another icon turns this false, so the free magic match is used
                // only when the whole set carries the magic icon.
                allMagic &= set[k].Tile?.TileIcon == MagicMatchTilesGenerator.MagicMatchIconId;
            }
            if (allMagic)
                powerUpsProvider.GetPowerUp(PowerUpConstants.MagicMatch)?.UseForFree();
            // The set is dropped so that a later landing of the same icon does not play it again.
            matchingTileSets.RemoveAt(s);
            MatchAnimationStarted?.Invoke();
            hapticFeedback.Trigger(HapticFeedbackPlacements.TileMatch);
        }
    }

    private void OnTileMatchAnimationCompleted(Tile tile)
    {
        matchAnimationsPlaying = Math.Max(0, matchAnimationsPlaying - 1);
        // The view has to be looked up before RemoveTileView. This runs once for each tile of a
        // set, and SetHand closes the gap each time.
        if (tileViews.TryGetValue(tile.Position, out var view))
            tileViewsInHand.Remove(view);
        RemoveTileView(tile);
        SetHand();
        activeGame?.HandleTileViewCountChanged(tileViewCountsPerTileType);
        activeGame?.CompleteAnimationMatch(tile);
        MatchAnimationCompleted?.Invoke(tile);
    }

    private void CheckStartHandPulse()
    {
        if (rearrangingTileViews.Count > 0 || transitioningTileViews.Count > 0 || activeGame is null || mainGame.HandView is not { } hand)
            return;
        var count = activeGame.Hand.Tiles.Count;
        var max = activeGame.Hand.MaxTilesCount;
        // Pulses when one or two slots are free: with a maximum of 7, that is at 5 or 6 tiles, but
        // not at 4 or 7. The glow is added only during a tutorial; in all other cases that get
        // this far it is stopped.
        if (max - 3 < count && count < max)
        {
            hand.StartPulse();
            if (gameModel.IsTutorialActive)
            {
                hand.StartGlow();
                return;
            }
        }
        hand.StopGlow();
    }
}
