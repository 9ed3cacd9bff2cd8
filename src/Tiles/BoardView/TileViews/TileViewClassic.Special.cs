/*
 * Keeps a tile view's overlays in step with the behaviours of its tile. Binding a tile subscribes
 * to its behaviours, whose events create or dispose the golden, magic-match and cord overlays and
 * then recolour the view. A cord broken by a tap goes through StartConnectedTileAnimation, whose
 * completion source WaitForTileAnimationBeforeHandTransition awaits before the flight to the hand.
 * Many steps continue after an await, when the pooled view may already have been cleared, so they
 * work on captured objects or compare references first. DisposeOverlays ends it all when the view
 * is despawned.
 */
using Tiles.BoardView.Body;
using Tiles.BoardView.Connected;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.Golden;
using Tiles.BoardView.MagicMatch;
using Tiles.BoardView.Overlays;
using Tiles.BoardView.TransformBooster;
using Tiles.Core.Connected;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.Golden;
using Tiles.Core.MagicMatch;
using Tiles.Core.Tiles;
using Tiles.LiveOpsEvents.GoldenTiles;

namespace Tiles.BoardView.TileViews;

/// <summary>
/// The classic view's special tiles, boosters and tutorials: each shows as a pooled overlay, at most one of a kind.
/// A golden or magic-match overlay stands in for the body, which is hidden while it shows. A broken cord plays its
/// break before the tile flies on: torn and slid back when tapped, cut when the wand takes it, burnt by the storm.
/// </summary>
public partial class TileViewClassic
{
    public const string GoldenTilesTotal = "golden_tiles_total";
    public const string GoldenTilesRemaining = "golden_tiles_remaining";
    public const string GoldenTilesCollected = "golden_tiles_collected";
    public const string GoldenTilesDegraded = "golden_tiles_degraded";

    private TileGoldenFXController? goldenFXController;
    private TileBoosterTransformFXController? boosterTransformFXController;
    private TileBoosterDestructionFXController? boosterDestructionFXController;
    private ConnectedTileOverlay? connectedTileOverlay;
    private TileMagicMatchFXController? magicMatchTileFXController;
    /// <summary>
    /// Pending while a tapped cord breaks, and null when there is nothing to wait for. Its identity
    /// also marks which break a delayed check belongs to.
    /// </summary>
    private TaskCompletionSource<bool>? tileAnimation;
    /// <summary>
    /// Keeps one break from starting twice, since both the animator's state handler and the frame
    /// fallback can start it.
    /// </summary>
    private bool breakStarted;

    public ConnectedTileOverlay? ConnectedTileOverlay => connectedTileOverlay;

    public TileGoldenFXController? GoldenFXController => goldenFXController;

    public TileMagicMatchFXController? MagicMatchTileFXController => magicMatchTileFXController;

    /// <summary>
    /// Read afresh from the tile's behaviour on each use, so it turns false as soon as the flag is
    /// cleared, even while the golden overlay is still showing.
    /// </summary>
    protected bool IsGoldenTile => tile?.GetBehaviour<GoldenTileBehavior>() is { IsGoldenTile: true };

    /// <summary>Where body-replacing overlays hang: on the body's posed picture, so they press and pop with it.</summary>
    private Transform OverlayAnchor => BodyTransform.Find(TileBodyAnimatorController.VisualPath) ?? BodyTransform;

    /// <summary>
    /// Returns at once when no break is pending. Otherwise it waits for PlayConnectedTileAnimation
    /// to complete the source, then clears the field so that a later move does not wait on it.
    /// </summary>
    public override async Task WaitForTileAnimationBeforeHandTransition()
    {
        if (tileAnimation is { } pending)
        {
            await pending.Task;
            tileAnimation = null;
        }
    }

    public override async Task PlayTransformBoosterAnimation()
    {
        boosterTransformFXController = TileOverlayProvider.Create(BodyTransform, TileOverlayType.BoosterTransform) as TileBoosterTransformFXController;
        if (boosterTransformFXController is { } overlay && tile is { } t)
        {
            // The overlay takes the present icon texture before the resolver runs, because the
            // resolver's IconChanged event leads to OnIconChanged, which can replace that texture
            // on the hidden body.
            overlay.Setup(t.TileType, TileColorProvider.GetColor(t.TileBrightness), BodyFXController.IconTexture?.Source);
            BodyFXController.EnableRenderer(false);
            tileIconChangeResolver?.Resolve();
            await overlay.PlayAnimation();
        }
        // Disposal and showing the body also happen when no overlay could be made or no tile is
        // bound, so the body ends up visible either way.
        boosterTransformFXController?.Dispose();
        boosterTransformFXController = null;
        BodyFXController.EnableRenderer(true);
    }

    /// <summary>
    /// Repeated calls keep the overlay already made. If the provider returned nothing usable the
    /// field stays null, and the next call tries again.
    /// </summary>
    public override void SetupDestructionFXController() =>
        boosterDestructionFXController ??= TileOverlayProvider.Create(TileContainerTransform, TileOverlayType.BoosterDestruction) as TileBoosterDestructionFXController;

    public override void UpdateViewsForGivenTutorialType(TutorialType tutorialType, bool isDisplayed)
    {
        // Does nothing unless the tile is linked and its cord overlay has an animations
        // controller.
        if (tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile is null || connectedTileOverlay?.AnimationsController is not { } controller)
            return;
        if (isDisplayed)
        {
            // While another tutorial is displayed the cord loses its highlight; the
            // connected-tiles tutorial leaves it as it is. Hiding any tutorial restores the
            // highlight and resets the sorting layer.
            if (tutorialType != TutorialType.ConnectedTiles)
                controller.HighlightConnections(false);
            return;
        }
        controller.HighlightConnections(true);
        controller.ChangeTileConnectionsSortingLayer(false);
    }

    public override Task PlayConnectedTilesTutorialAnimation() =>
        tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile is not null && connectedTileOverlay is { } overlay ? overlay.PlayTutorialShake() : Task.CompletedTask;

    /// <summary>
    /// Holds the flight to the hand until the cord's break has played. The break starts when the body enters its
    /// waiting state; a body whose state machine does not go there by the next frame (the press came and went, or
    /// it left the press another way) breaks then, so a tile never waits for ever.
    /// </summary>
    public void StartConnectedTileAnimation()
    {
        // The source, the flag and the state handler are in place before the animator bools
        // change, so the break cannot begin with a stale flag or without its handler.
        var pending = tileAnimation = new TaskCompletionSource<bool>();
        breakStarted = false;
        BodyAnimator.SetHandlerWhenEnteredState(TileAnimationHashes.BreakConnectionWaiter, OnBreakConnectionWaiterEntered);
        BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsConnected, true);
        BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsPressedDown, false);
        BreakByNextFrame(pending).Forget("connected tile break");
    }

    /// <summary>
    /// Fallback for a body that did not reach the waiting state within the two frames waited here.
    /// The reference check drops the call if the view was cleared or a newer break has replaced
    /// this one.
    /// </summary>
    private async Task BreakByNextFrame(TaskCompletionSource<bool> pending)
    {
        await Wait.Frames(2, Lifetime);
        if (ReferenceEquals(tileAnimation, pending) && !breakStarted)
            OnBreakConnectionWaiterEntered();
    }

    /// <summary>The partner's classic view when the tile is linked and shows its connection.</summary>
    public bool IsConnectedTile(out TileViewClassic other)
    {
        // The out value is null whenever the method returns false, so callers may use it only
        // after a true result.
        other = null!;
        if (tile is null || !ConnectedTilesLinker.TryFindConnection(tile, out _) || connectedTileOverlay?.ConnectedTileView is not TileViewClassic partner)
            return false;
        other = partner;
        return true;
    }

    /// <summary>
    /// True means that the tile's colour is dealt with here and SetColor must leave the body alone.
    /// That holds even when the overlay is missing, because the decision rests on the tile's
    /// behaviour; golden is tested before magic match.
    /// </summary>
    protected virtual bool TrySetSpecialTileColor()
    {
        if (tile is not { } t)
            return false;
        if (IsGoldenTile)
        {
            goldenFXController?.ToggleGrey(!t.IsVisuallySelectable());
            return true;
        }
        if (t.GetBehaviour<MagicMatchTileBehavior>() is { IsMagicMatchTile: true })
        {
            magicMatchTileFXController?.SetColorForXController(t, TileColorProvider);
            return true;
        }
        return false;
    }

    /// <summary>
    /// While a transform booster overlay shows, it takes the colour in place of the hidden body.
    /// False tells the caller to colour the body itself.
    /// </summary>
    protected virtual bool TrySetTransformOverlayColor(SKColor color)
    {
        if (boosterTransformFXController is null)
            return false;
        boosterTransformFXController.SetTileColor(color);
        return true;
    }

    /// <summary>
    /// Runs both when a golden tile leaves for the hand and when destruction collects it. The body
    /// is shown and coloured first, since the overlay that replaced it now flies off to the counter
    /// on its own.
    /// </summary>
    protected virtual void TryToPlayGoldenTileCollectAnimation(Tile movedTile)
    {
        if (!IsGoldenTile || goldenFXController is not { } overlay)
            return;
        overlay.DoCollectAnimation().Forget("golden collect");
        BodyFXController.EnableRenderer(true);
        SetColorForBodyFXController();
        FlyGoldenToCounter(movedTile, overlay).Forget("golden flight");
        // One golden tile moves from remaining to collected: with 5 remaining and 2 collected,
        // these deltas lead to 4 and 3.
        SendLiveOpsData((GoldenTilesCollected, 1), (GoldenTilesRemaining, -1));
    }

    /// <summary>
    /// Uses the tile and overlay passed in, not the view's fields, because the view may be bound to
    /// another tile before the flight ends. The landing callback is likewise fetched before the
    /// await.
    /// </summary>
    private async Task FlyGoldenToCounter(Tile movedTile, TileGoldenFXController overlay)
    {
        var landing = EventsClassic.MoveToGoldenTilesCounterLanding();
        await overlay.MoveSelfToTileCounter(GoldenTileGameScreenCounterPositionProvider.CounterPosition);
        if (movedTile.GetBehaviour<GoldenTileBehavior>() is { } golden)
        {
            // The flag is cleared before the view call, so a handler that rereads IsGoldenTile
            // sees a plain tile and disposes the golden overlay.
            golden.IsGoldenTile = false;
            golden.SetGoldenTileViewEnabled(true, null);
        }
        landing?.Invoke();
    }

    private void OnBreakConnectionWaiterEntered()
    {
        if (breakStarted)
            return;
        breakStarted = true;
        PlayConnectedTileAnimation().Forget("connected tile break");
    }

    /// <summary>
    /// The order matters: the cord finishes breaking, the animator's connected layer is switched
    /// off, the overlay is disposed and the tile unblocked, and only then is the source completed.
    /// A waiting flight therefore starts without a cord or the click's block.
    /// </summary>
    private async Task PlayConnectedTileAnimation()
    {
        if (connectedTileOverlay is { } overlay)
            await overlay.Break(tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTileBreakSource);
        BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsConnected, false);
        BodyAnimator.SetWeight(1, 0f);
        connectedTileOverlay?.Dispose();
        connectedTileOverlay = null;
        tile?.Unblock(BlockReasonConnectedTileClicked);
        tileAnimation?.TrySetResult(true);
    }

    /// <summary>
    /// Covers behaviours the tile already has when it is bound; later ones arrive through
    /// TileBehaviorAdded, which ends in the same handler.
    /// </summary>
    private void BindSpecialTileHandlers(Tile boundTile)
    {
        foreach (var behavior in boundTile.Behaviors)
            OnTileBehaviorAdded(behavior);
    }

    private void UnbindSpecialTileHandlers(Tile boundTile)
    {
        foreach (var behavior in boundTile.Behaviors)
            OnTileBehaviorRemoved(behavior);
    }

    private void OnTileBehaviorAdded(ITileBehavior behavior)
    {
        switch (behavior)
        {
            case ConnectedTileBehavior connected:
                connected.LinkedTileChanged += OnLinkedTileChanged;
                break;
            case GoldenTileBehavior golden:
                golden.GoldenTileViewChanged += OnGoldenTileViewChanged;
                golden.ChippingPhaseChanged += OnChippingPhaseChanged;
                break;
            case MagicMatchTileBehavior magic:
                magic.MagicMatchTileEnableStateChanged += OnMagicMatchTileEnableStateChanged;
                break;
        }
    }

    /// <summary>
    /// Mirrors OnTileBehaviorAdded case by case. A subscription added there needs its removal here,
    /// or a pooled view would keep reacting to a tile it no longer shows.
    /// </summary>
    private void OnTileBehaviorRemoved(ITileBehavior behavior)
    {
        switch (behavior)
        {
            case ConnectedTileBehavior connected:
                connected.LinkedTileChanged -= OnLinkedTileChanged;
                break;
            case GoldenTileBehavior golden:
                golden.GoldenTileViewChanged -= OnGoldenTileViewChanged;
                golden.ChippingPhaseChanged -= OnChippingPhaseChanged;
                break;
            case MagicMatchTileBehavior magic:
                magic.MagicMatchTileEnableStateChanged -= OnMagicMatchTileEnableStateChanged;
                break;
        }
    }

    /// <summary>
    /// Called once per binding, and each golden tile bound adds one to the total and to the
    /// remaining count. A tile that is both golden and magic match gets the golden overlay here.
    /// </summary>
    private void SetTileOverlay()
    {
        if (IsGoldenTile)
        {
            SetGoldenTileEnabled(true);
            SendLiveOpsData((GoldenTilesTotal, 1), (GoldenTilesRemaining, 1));
        }
        else if (tile?.GetBehaviour<MagicMatchTileBehavior>() is { IsMagicMatchTile: true })
            SetMagicMatchTileEnabled(true);
    }

    private void SetGoldenTileEnabled(bool on)
    {
        if (on)
        {
            if (goldenFXController is null && tile is { } t)
            {
                goldenFXController = TileOverlayProvider.Create(OverlayAnchor, TileOverlayType.Golden) as TileGoldenFXController;
                goldenFXController?.Setup(t.TileType, BodyFXController.IconTexture, t.TileBrightness == TileBrightness.Darkened);
            }
            // The body is hidden only if the overlay really exists, so a tile whose overlay could
            // not be made still shows something.
            BodyFXController.EnableRenderer(goldenFXController is null);
            return;
        }
        goldenFXController?.Dispose();
        goldenFXController = null;
        // The body returns only when the magic-match overlay is not standing in for it too.
        BodyFXController.EnableRenderer(magicMatchTileFXController is null);
    }

    private void OnGoldenTileViewChanged(Tile changed)
    {
        SetGoldenTileEnabled(IsGoldenTile);
        SetColor();
    }

    private void OnChippingPhaseChanged(bool shouldPlayChippingParticles) => UpdateGoldenTileChipState(shouldPlayChippingParticles).Forget("golden chipping");

    private async Task UpdateGoldenTileChipState(bool shouldPlayChippingParticles)
    {
        if (!IsGoldenTile || tile?.GetBehaviour<GoldenTileBehavior>() is not { } golden || goldenFXController is not { } overlay)
            return;
        if (shouldPlayChippingParticles)
            overlay.PlayChippingParticles();
        if (golden.ChippingPhase < 1)
        {
            // At phase 0 the tile stops being golden before the animation is awaited, so being
            // collected meanwhile does not also count it as a golden collection.
            golden.IsGoldenTile = false;
            SendLiveOpsData((GoldenTilesDegraded, 1), (GoldenTilesRemaining, -1));
        }
        // The overlay counts upwards as the tile's phase counts down: a phase at the maximum gives
        // 0, and phase 0 gives the maximum.
        await overlay.SetChippingPhase(GoldenTileBehavior.MaxChippingPhase - golden.ChippingPhase);
        // The phase is read again after the animation, and only a fully chipped tile has its
        // golden view switched off.
        if (golden.ChippingPhase < 1)
            golden.SetGoldenTileViewEnabled(false, null);
    }

    /// <summary>
    /// Works like SetGoldenTileEnabled, with the roles swapped: on removal the body stays hidden if
    /// a golden overlay still covers it.
    /// </summary>
    private void SetMagicMatchTileEnabled(bool on)
    {
        if (on)
        {
            if (magicMatchTileFXController is null && tile is { } t)
            {
                magicMatchTileFXController = TileOverlayProvider.Create(OverlayAnchor, TileOverlayType.MagicMatchTile) as TileMagicMatchFXController;
                magicMatchTileFXController?.Setup(t.TileType);
            }
            BodyFXController.EnableRenderer(magicMatchTileFXController is null);
            return;
        }
        magicMatchTileFXController?.Dispose();
        magicMatchTileFXController = null;
        BodyFXController.EnableRenderer(goldenFXController is null);
    }

    private void OnMagicMatchTileEnableStateChanged(Tile? changed)
    {
        SetMagicMatchTileEnabled(tile?.GetBehaviour<MagicMatchTileBehavior>() is { IsMagicMatchTile: true });
        SetColor();
    }

    /// <summary>
    /// The event's argument is ignored; the link is read from the bound tile, so the overlay
    /// follows the current state.
    /// </summary>
    private void OnLinkedTileChanged(Tile? linked) => ChangeLinkedTileOverlay(tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile is not null);

    /// <summary>
    /// Creates the cord for a linked classic tile, or breaks an existing one. A second call with
    /// the link in place keeps the cord it has, and with no cord there is nothing to break.
    /// </summary>
    private void ChangeLinkedTileOverlay(bool isLinked)
    {
        if (isLinked && tile?.TileType == TileType.Classic)
        {
            if (connectedTileOverlay is null && TileOverlayProvider.Create(Transform, TileOverlayType.Connected) is ConnectedTileOverlay overlay)
            {
                // The cord is created under the view's root and then hung on the body with its
                // world position kept, so it follows the body's movements from where it was
                // placed.
                overlay.Transform.SetParent(BodyTransform, worldPositionStays: true);
                connectedTileOverlay = overlay;
                overlay.Initialize(this);
            }
            return;
        }
        if (connectedTileOverlay is not { } cord)
            return;
        var source = tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTileBreakSource;
        switch (source)
        {
            case ConnectedTilesLinker.SourceClick:
                BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsPressedDown, false);
                BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsConnected, false);
                BodyAnimator.SetWeight(1, 0f);
                // The tile flies on once its cord has torn and slid back.
                StartConnectedTileAnimation();
                break;
            case ConnectedTilesLinker.SourceDestroy:
                // The cord burns while the storm gathers and stays, spent, until the bolt takes the tile.
                BurnCord(cord).Forget("connected tile burn");
                break;
            default:
                // Any other source, null included, plays its break without making the tile's
                // flight wait.
                BreakAndDispose(cord, source).Forget("connected tile cut");
                break;
        }
    }

    private static async Task BurnCord(ConnectedTileOverlay cord)
    {
        // The presenter is fetched before the await, since the cord may have gone back to its pool
        // by the time the break ends.
        var presenter = cord.ConnectionPresenter;
        await cord.Break(ConnectedTilesLinker.SourceDestroy);
        presenter?.ToggleConnectionsImmediate(false);
    }

    private async Task BreakAndDispose(ConnectedTileOverlay cord, string? source)
    {
        await cord.Break(source);
        // If the view let go of this cord during the break, it was already disposed elsewhere; the
        // check prevents a second return to the pool.
        if (ReferenceEquals(connectedTileOverlay, cord))
        {
            cord.Dispose();
            connectedTileOverlay = null;
        }
    }

    /// <summary>
    /// Catches up when the tile is linked but has no cord yet; Refresh calls it, also for a partner
    /// view.
    /// </summary>
    private void RefreshConnection()
    {
        if (tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile is not null && connectedTileOverlay is null)
            ChangeLinkedTileOverlay(true);
    }

    private void OnCollectedByDestruction(Tile collected)
    {
        if (connectedTileOverlay is not null)
        {
            // The cord is cleared on both views, so the partner does not keep one that leads to a
            // collected tile.
            if (connectedTileOverlay.ConnectedTileView is TileViewClassic other)
            {
                other.connectedTileOverlay?.Dispose();
                other.connectedTileOverlay = null;
            }
            connectedTileOverlay.Dispose();
            connectedTileOverlay = null;
        }
        if (IsGoldenTile)
            TryToPlayGoldenTileCollectAnimation(collected);
    }

    /// <summary>
    /// Sends the entries in one event. Values are changes, not totals, so a negative one lowers a
    /// count.
    /// </summary>
    private void SendLiveOpsData(params (string Key, int Value)[] entries)
    {
        var data = new LiveOpsData[entries.Length];
        for (var i = 0; i < entries.Length; i++)
            data[i] = new LiveOpsData(entries[i].Key, entries[i].Value, false);
        AppEvents.InvokeLiveOpDataChange(data);
    }

    /// <summary>
    /// Each field is cleared after its disposal, so a repeated call does nothing. Clearing
    /// tileAnimation also makes a pending BreakByNextFrame give up.
    /// </summary>
    private void DisposeOverlays()
    {
        goldenFXController?.Dispose();
        goldenFXController = null;
        magicMatchTileFXController?.Dispose();
        magicMatchTileFXController = null;
        boosterDestructionFXController?.Dispose();
        boosterDestructionFXController = null;
        connectedTileOverlay?.Dispose();
        connectedTileOverlay = null;
        boosterTransformFXController?.Dispose();
        boosterTransformFXController = null;
        tileAnimation = null;
    }
}
