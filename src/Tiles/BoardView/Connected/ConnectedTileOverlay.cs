/*
 * Ties a tile's half-cord to its partner's. Initialize registers the overlay with the presenter,
 * which holds the first of a pair; when the second arrives it creates one controller, hands it to
 * both through Setup and calls CreateConnection on each. From then on LateUpdate refreshes the
 * half-cord against the partner's. Break plays an animation on the shared controller, or awaits
 * the one already there, and then unlinks. OnDespawned clears it all for the next use from the
 * pool.
 */
using Tiles.BoardView.TileViews;
using Tiles.Core.Connected;

namespace Tiles.BoardView.Connected;

/// <summary>
/// The cord overlay of a linked tile: pairs with its partner's overlay, keeps its half-cord reaching to the middle
/// every frame, and plays the pair's shared animation when the link breaks.
/// </summary>
public sealed class ConnectedTileOverlay : BaseTileOverlay, IPoolable<Engine.Scenes.Transform, IPool>
{
    private ConnectedTileOverlayPresenter? overlayPresenter;
    private ConnectedTileOverlay? linkedConnectedTileOverlay;
    private BaseTileView? parentTileView;
    private ConnectedTilesAnimationsController? animationsController;
    private bool isConnectionCreated;
    private bool isShaking;
    private Task? breakAnimation;

    public ConnectionPresenter? ConnectionPresenter { get; set; }

    public BaseTileView? ParentTileView => parentTileView;

    public BaseTileView? ConnectedTileView => linkedConnectedTileOverlay?.parentTileView;

    public ConnectedTilesAnimationsController? AnimationsController => animationsController;

    public bool IsConnectionCreated => isConnectionCreated;

    [Inject]
    public void Inject(ConnectedTileOverlayPresenter presenter) => overlayPresenter = presenter;

    public void Initialize(BaseTileView tileView)
    {
        parentTileView = tileView;
        animationsController = null;
        isConnectionCreated = false;
        // Comes last because the presenter may call Setup and CreateConnection inside this call;
        // clearing the fields afterwards would undo the new connection.
        overlayPresenter?.AddConnectedTileView(this);
    }

    public void Setup(ConnectedTilesAnimationsController controller)
    {
        animationsController = controller;
        isConnectionCreated = false;
    }

    public void Connect(ConnectedTileOverlay? other)
    {
        if (other is null)
            return;
        // Linking to a different partner first drops the old link together with its controller;
        // linking to the same one again keeps both.
        if (linkedConnectedTileOverlay is not null && !ReferenceEquals(linkedConnectedTileOverlay, other))
            Disconnect();
        linkedConnectedTileOverlay = other;
        // The link is already stored at this point; only the cord's side stays unset when a
        // presenter or tile is missing.
        if (ConnectionPresenter is null || parentTileView?.Tile is not { } tile || other.parentTileView?.Tile is not { } partner)
            return;
        // Rows are compared first, and a higher y counts as up. A tile at (2, 1) with a partner at
        // (4, 1) gets Right; with a partner at (4, 2) it gets Top, whatever the x.
        ConnectionPresenter.ConnectionType = tile.Position.y == partner.Position.y
            ? tile.Position.x < partner.Position.x ? ConnectedTileConnectionType.Right : ConnectedTileConnectionType.Left
            : tile.Position.y < partner.Position.y ? ConnectedTileConnectionType.Top : ConnectedTileConnectionType.Bottom;
    }

    public void Disconnect()
    {
        linkedConnectedTileOverlay = null;
        animationsController?.Reset();
        animationsController = null;
    }

    public void CreateConnection()
    {
        // Does nothing until Connect has stored a partner that has a presenter, so the link must
        // come before this call.
        if (ConnectionPresenter is null || linkedConnectedTileOverlay?.ConnectionPresenter is not { } partner)
            return;
        ConnectionPresenter.SetConnection();
        ConnectionPresenter.SetInitialDistance(partner);
        isConnectionCreated = true;
    }

    protected override void LateUpdate()
    {
        if (isConnectionCreated && animationsController is not null && ConnectionPresenter is not null
            && linkedConnectedTileOverlay?.ConnectionPresenter is { } partner)
            ConnectionPresenter.Refresh(partner);
    }

    /// <summary>Plays the break of the source's kind, or waits for the one the partner already started.</summary>
    public async Task Break(string? source)
    {
        if (animationsController is { } controller)
        {
            // Both tiles of a pair may be told to break. The second call finds the sequence the
            // first one started and awaits it, so the shared animation plays once.
            var existing = source switch
            {
                ConnectedTilesLinker.SourceDestroy => controller.DestroySequence,
                ConnectedTilesLinker.SourceMatch => controller.MagicWandSequence,
                _ => controller.BreakSequence,
            };
            if (existing is not null)
                await existing.AsTask();
            else
            {
                // Positions are taken before the sequence is built, while the tiles still stand
                // where the break starts.
                controller.SetInitialPositions();
                breakAnimation = source switch
                {
                    ConnectedTilesLinker.SourceDestroy => controller.PlayDestroyAnimation(),
                    ConnectedTilesLinker.SourceMatch => controller.PlayMagicWandAnimation(),
                    _ => controller.PlayBreakAnimation(),
                };
                await breakAnimation;
            }
        }
        Disconnect();
    }

    public async Task PlayTutorialShake()
    {
        if (isShaking || animationsController is not { } controller)
            return;
        // Kept in a local because the link may change during the await; the overlay that was
        // marked must be the one unmarked.
        var partner = linkedConnectedTileOverlay;
        isShaking = true;
        // Marks the partner too, so that a shake asked of it meanwhile returns at once.
        if (partner is not null)
            partner.isShaking = true;
        controller.ChangeTileConnectionsSortingLayer(true);
        controller.HighlightConnections(true);
        await controller.PlayCompositeTutorialAnimation();
        isShaking = false;
        if (partner is not null)
            partner.isShaking = false;
    }

    public void SetConnectionBrightness(bool isBrightened) => ConnectionPresenter?.HighlightConnection(isBrightened);

    public void SetConnectionSortingLayer(bool moveToForeground) => ConnectionPresenter?.ChangeConnectionsLayer(moveToForeground);

    public override void OnDespawned()
    {
        // Must run before parentTileView is cleared: the presenter finds a waiting overlay by its
        // parent's tile, and would otherwise keep this one for a later partner.
        overlayPresenter?.Remove(this);
        ConnectionPresenter?.Reset();
        linkedConnectedTileOverlay = null;
        animationsController = null;
        parentTileView = null;
        isConnectionCreated = false;
        isShaking = false;
        breakAnimation = null;
        base.OnDespawned();
    }

    /// <summary>Makes the cord overlays under a parent; the scene backs it with a pool of the cord template.</summary>
    public sealed class Factory : Factory<Engine.Scenes.Transform, ConnectedTileOverlay>;
}
