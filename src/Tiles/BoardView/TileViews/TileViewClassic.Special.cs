using Tiles.BoardView.Overlays;
using Tiles.Core.Connected;
using Tiles.Core.Game;
using Tiles.Core.MagicMatch;
using Tiles.Core.Tiles;
using Tiles.Interim;

namespace Tiles.BoardView.TileViews;

/// <summary>
/// The classic view's special tiles, boosters and tutorials: each shows as a pooled overlay, at most one of a kind.
/// This first form keeps the overlays and the hand-over points; the looks fill them in.
/// </summary>
public partial class TileViewClassic
{
    private BaseTileOverlay? goldenFXController;
    private BaseTileOverlay? boosterTransformFXController;
    private BaseTileOverlay? boosterDestructionFXController;
    private BaseTileOverlay? connectedTileOverlay;
    private BaseTileOverlay? magicMatchTileFXController;
    private TaskCompletionSource<bool>? tileAnimation;

    public BaseTileOverlay? ConnectedTileOverlay => connectedTileOverlay;

    protected bool IsGoldenTile => tile?.GetBehaviour<GoldenTileBehavior>() is { IsGoldenTile: true };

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
        boosterTransformFXController = TileOverlayProvider.Create(BodyTransform, TileOverlayType.BoosterTransform);
        if (boosterTransformFXController is not null)
        {
            BodyFXController.EnableRenderer(false);
            tileIconChangeResolver?.Resolve();
        }
        await Task.CompletedTask;
        boosterTransformFXController?.Dispose();
        boosterTransformFXController = null;
        BodyFXController.EnableRenderer(true);
    }

    public override Task PlayConnectedTilesTutorialAnimation() => Task.CompletedTask;

    public override void UpdateViewsForGivenTutorialType(TutorialType tutorialType, bool isDisplayed) { }

    public override void SetupDestructionFXController() =>
        boosterDestructionFXController ??= TileOverlayProvider.Create(TileContainerTransform, TileOverlayType.BoosterDestruction);

    /// <summary>Asks to hear when the body enters the break-waiting state; the tile flies on once the cord broke.</summary>
    public void StartConnectedTileAnimation()
    {
        tileAnimation = new TaskCompletionSource<bool>();
        BodyAnimator.SetHandlerWhenEnteredState(TileAnimationHashes.BreakConnectionWaiter, OnBreakConnectionWaiterEntered);
        BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsConnected, true);
        BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsPressedDown, false);
    }

    /// <summary>The partner's classic view when the tile is linked and shows its connection.</summary>
    public bool IsConnectedTile(out TileViewClassic other)
    {
        other = null!;
        if (tile is null || !ConnectedTilesLinker.TryFindConnection(tile, out _) || connectedTileOverlay is null)
            return false;
        if (ConnectedPartnerView?.Invoke(this) is not { } partner)
            return false;
        other = partner;
        return true;
    }

    /// <summary>Finds the view of the linked partner; the connected overlay sets it.</summary>
    public Func<TileViewClassic, TileViewClassic?>? ConnectedPartnerView { get; set; }

    protected virtual bool TrySetSpecialTileColor() => false;

    protected virtual bool TrySetTransformOverlayColor(SkiaSharp.SKColor color) => false;

    protected virtual void TryToPlayGoldenTileCollectAnimation(Tile movedTile) { }

    private void OnBreakConnectionWaiterEntered()
    {
        BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsConnected, false);
        BodyAnimator.SetWeight(1, 0f);
        connectedTileOverlay?.Dispose();
        connectedTileOverlay = null;
        tile?.Unblock(BlockReasonConnectedTileClicked);
        tileAnimation?.TrySetResult(true);
    }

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
        if (behavior is ConnectedTileBehavior connected)
            connected.LinkedTileChanged += OnLinkedTileChanged;
        else if (behavior is MagicMatchTileBehavior magic)
            magic.MagicMatchTileEnableStateChanged += OnMagicMatchTileEnableStateChanged;
    }

    private void OnTileBehaviorRemoved(ITileBehavior behavior)
    {
        if (behavior is ConnectedTileBehavior connected)
            connected.LinkedTileChanged -= OnLinkedTileChanged;
        else if (behavior is MagicMatchTileBehavior magic)
            magic.MagicMatchTileEnableStateChanged -= OnMagicMatchTileEnableStateChanged;
    }

    private void SetTileOverlay()
    {
        if (tile?.GetBehaviour<MagicMatchTileBehavior>() is { IsMagicMatchTile: true })
            SetMagicMatchTileEnabled(true);
    }

    private void SetMagicMatchTileEnabled(bool on)
    {
        if (on)
            magicMatchTileFXController ??= TileOverlayProvider.Create(BodyTransform, TileOverlayType.MagicMatchTile);
        else
        {
            magicMatchTileFXController?.Dispose();
            magicMatchTileFXController = null;
        }
    }

    private void OnMagicMatchTileEnableStateChanged(Tile? changed)
    {
        SetMagicMatchTileEnabled(tile?.GetBehaviour<MagicMatchTileBehavior>() is { IsMagicMatchTile: true });
        SetColor();
    }

    private void OnLinkedTileChanged(Tile? linked) => ChangeLinkedTileOverlay(tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile is not null);

    private void ChangeLinkedTileOverlay(bool isLinked)
    {
        if (isLinked && tile?.TileType == TileType.Classic)
        {
            if (connectedTileOverlay is null && TileOverlayProvider.Create(Transform, TileOverlayType.Connected) is { } overlay)
            {
                overlay.Transform.SetParent(BodyTransform, worldPositionStays: true);
                connectedTileOverlay = overlay;
            }
            return;
        }
        if (connectedTileOverlay is null)
            return;
        var source = tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTileBreakSource;
        if (source == ConnectedTilesLinker.SourceClick)
        {
            BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsPressedDown, false);
            BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsConnected, false);
            BodyAnimator.SetWeight(1, 0f);
            tile?.Unblock(BlockReasonConnectedTileClicked);
        }
        if (source != ConnectedTilesLinker.SourceDestroy)
        {
            connectedTileOverlay.Dispose();
            connectedTileOverlay = null;
        }
    }

    private void RefreshConnection()
    {
        if (tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile is not null && connectedTileOverlay is null)
            ChangeLinkedTileOverlay(true);
    }

    private void OnCollectedByDestruction(Tile collected)
    {
        if (connectedTileOverlay is not null)
        {
            if (IsConnectedTile(out var other))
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
        tileAnimation = null;
    }
}
