/*
 * Passes on a tile view's input and its body animator's reports as events that carry the bound
 * tile. SetTile stores the tile and attaches the private handlers to the animator; from then on
 * each handler turns an argument-free report into an event for that tile. Pointer input takes the
 * same route through the Invoke methods. Unsubscribe ends the cycle by clearing both sides, after
 * which SetTile can bind the next tile and listeners must subscribe again.
 */
using Tiles.BoardView.Body;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.TileViews;

/// <summary>The classic view's events: its own input, and the body animator's reports carrying the bound tile.</summary>
public sealed class TileViewEventsClassic(TileViewBodyAnimator bodyAnimator, BaseTileView view) : ITileViewEvents
{
    /// <summary>
    /// Null before SetTile and after Unsubscribe; events that carry a tile are dropped while it is
    /// null.
    /// </summary>
    private Tile? tile;

    public event Action<Tile>? PointerDown;

    public event Action<Tile>? PointerUp;

    public event Action<Tile>? Click;

    public event Action<Tile>? MoveToHandAnimationCompleted;

    public event Action<Tile>? MoveToBoardAnimationCompleted;

    public event Action? MoveToGoldenTilesCounterAnimationCompleted;

    public event Action<Tile>? MatchAnimationCompleted;

    public event Action<Tile>? MidShuffleAnimation;

    public event Action<Tile>? ShuffleAnimationCompleted;

    /// <summary>
    /// Carries the view instead of the tile, so it is raised even when no tile is bound.
    /// </summary>
    public event Action<BaseTileView>? RearrangeAnimationCompleted;

    public Tile? Tile => tile;

    /// <summary>
    /// Call Unsubscribe before binding again: a second call without it attaches every handler
    /// twice, so one finished animation would be reported two times.
    /// </summary>
    public void SetTile(Tile boundTile)
    {
        tile = boundTile;
        bodyAnimator.MoveToHandAnimationCompleted += OnMoveToHandAnimationCompleted;
        bodyAnimator.MoveToBoardAnimationCompleted += OnMoveToBoardAnimationCompleted;
        bodyAnimator.MatchAnimationCompleted += OnMatchAnimationCompleted;
        bodyAnimator.MidShuffleAnimation += OnMidShuffleAnimation;
        bodyAnimator.ShuffleAnimationCompleted += OnShuffleAnimationCompleted;
        bodyAnimator.RearrangeAnimationCompleted += OnRearrangeAnimationCompleted;
    }

    public void InvokePointerDown()
    {
        if (tile is not null)
            PointerDown?.Invoke(tile);
    }

    public void InvokePointerUp()
    {
        if (tile is not null)
            PointerUp?.Invoke(tile);
    }

    public void InvokeClick()
    {
        if (tile is not null)
            Click?.Invoke(tile);
    }

    /// <summary>
    /// Needs no bound tile, as the event has no argument.
    /// </summary>
    public void InvokeOnMoveToGoldenTilesCounterAnimationCompleted() => MoveToGoldenTilesCounterAnimationCompleted?.Invoke();

    /// <summary>
    /// Who is to hear of a golden flight's landing, taken when it takes off: a tile matched in the hand is recycled
    /// before its flight ends, and its recycled view no longer reports to the board.
    /// </summary>
    public Action? MoveToGoldenTilesCounterLanding() => MoveToGoldenTilesCounterAnimationCompleted;

    /// <summary>Drops the subscribers of all ten events, and lets go of the body animator's reports.</summary>
    public void Unsubscribe()
    {
        // Clearing an event swaps the field to null and leaves the old delegate intact, so one
        // already taken through MoveToGoldenTilesCounterLanding still reaches its subscribers.
        PointerDown = null;
        PointerUp = null;
        Click = null;
        MoveToHandAnimationCompleted = null;
        MoveToBoardAnimationCompleted = null;
        MoveToGoldenTilesCounterAnimationCompleted = null;
        MatchAnimationCompleted = null;
        MidShuffleAnimation = null;
        ShuffleAnimationCompleted = null;
        RearrangeAnimationCompleted = null;
        // Must mirror the list in SetTile; a handler left attached would be added again at the
        // next binding. Removing one that was not attached does nothing, so this may run before
        // any SetTile.
        bodyAnimator.MoveToHandAnimationCompleted -= OnMoveToHandAnimationCompleted;
        bodyAnimator.MoveToBoardAnimationCompleted -= OnMoveToBoardAnimationCompleted;
        bodyAnimator.MatchAnimationCompleted -= OnMatchAnimationCompleted;
        bodyAnimator.MidShuffleAnimation -= OnMidShuffleAnimation;
        bodyAnimator.ShuffleAnimationCompleted -= OnShuffleAnimationCompleted;
        bodyAnimator.RearrangeAnimationCompleted -= OnRearrangeAnimationCompleted;
        tile = null;
    }

    private void OnMoveToHandAnimationCompleted()
    {
        if (tile is not null)
            MoveToHandAnimationCompleted?.Invoke(tile);
    }

    private void OnMoveToBoardAnimationCompleted()
    {
        if (tile is not null)
            MoveToBoardAnimationCompleted?.Invoke(tile);
    }

    private void OnMatchAnimationCompleted()
    {
        if (tile is not null)
            MatchAnimationCompleted?.Invoke(tile);
    }

    private void OnMidShuffleAnimation()
    {
        if (tile is not null)
            MidShuffleAnimation?.Invoke(tile);
    }

    private void OnShuffleAnimationCompleted()
    {
        if (tile is not null)
            ShuffleAnimationCompleted?.Invoke(tile);
    }

    private void OnRearrangeAnimationCompleted() => RearrangeAnimationCompleted?.Invoke(view);
}
