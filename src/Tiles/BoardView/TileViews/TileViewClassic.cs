/*
 * Binds a pooled view to one tile and turns the tile's changes into icon, colour, collider and
 * movement updates. Inject must run before SetTile, which subscribes to the tile, prepares the
 * animator and body, and then adds overlays and colour. Reset undoes the subscriptions and clears
 * the state, and OnDespawned returns the overlays, so the view can serve another tile. Movement is
 * handed to the body animator, while colour goes to whichever of the special overlays, the
 * transform overlay or the body is showing.
 */
using Engine.Input;
using Tiles.Aids.Boosters;
using Tiles.Aids.PowerUps;
using Tiles.BoardView.Body;
using Tiles.BoardView.Geometry;
using Tiles.BoardView.Icons;
using Tiles.BoardView.Overlays;
using Tiles.BoardView.Particles;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.MagicMatch;
using Tiles.Core.Tiles;
using Tiles.LiveOpsEvents.GoldenTiles;

namespace Tiles.BoardView.TileViews;

/// <summary>
/// The one concrete tile view: shows its tile's icon and colour, carries its overlays, takes the player's input on
/// its collider, moves itself by movement type and reports the ends of its animations through <see cref="Events"/>.
/// Its handling of special tiles, boosters and tutorials lives in its partial companion.
/// </summary>
public partial class TileViewClassic : BaseTileView, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const string BlockReasonConnectedTileClicked = "connected_tile_clicked";

    /// <summary>
    /// Particle systems spawned for the current match; they are kept here until
    /// OnMatchAnimationCompleted hands them back to their provider.
    /// </summary>
    private readonly List<TileParticleSystem> tileParticleSystems = [];
    private Tile? tile;
    private TileViewEventsClassic? events;
    private TileIconChangeResolver? tileIconChangeResolver;
    /// <summary>
    /// The presenter's wish alone; whether the collider is really on also depends on the tile
    /// having nothing above it, see SetColliderEnabled.
    /// </summary>
    private bool isColliderEnabled;
    private Quaternion boardRotation = Quaternion.Identity;
    /// <summary>
    /// Set by a click and used up by the delayed release, which then leaves the animator's pressed
    /// state alone.
    /// </summary>
    private bool clickHappened;
    // A press this view passed on, so its release is passed on too.
    private bool isPressed;

    // Set in the view template.
    public TileViewBodyAnimator BodyAnimator { get; set; } = null!;

    public TileViewBodyFXController BodyFXController { get; set; } = null!;

    public Collider2D Collider { get; set; } = null!;

    public Transform BodyTransform { get; set; } = null!;

    public Transform TileContainerTransform { get; set; } = null!;

    // Injected.
    protected TileColorProvider TileColorProvider { get; private set; } = null!;

    protected TileViewSettings TileViewSettings { get; private set; } = null!;

    protected CommonBlock AllTilesBlock { get; private set; } = null!;

    protected PowerUpsProvider PowerUpsProvider { get; private set; } = null!;

    protected TileTransformBoosterIconData TileTransformBoosterIconData { get; private set; } = null!;

    protected GoldenTileGameScreenCounterPositionProvider GoldenTileGameScreenCounterPositionProvider { get; private set; } = null!;

    protected AppEvents AppEvents { get; private set; } = null!;

    protected ITileOverlayProvider TileOverlayProvider { get; private set; } = null!;

    protected IGameModel GameModel { get; private set; } = null!;

    protected TileParticleSystemsProvider TileParticleSystemsProvider { get; private set; } = null!;

    public override Tile? Tile => tile;

    public override bool IsViewInHand => BodyAnimator.IsViewInHand;

    public override ITileViewEvents Events => EventsClassic;

    /// <summary>
    /// Created on first use if Inject has not run yet. Either way BodyAnimator must be set
    /// beforehand, as the events object is built on it.
    /// </summary>
    public TileViewEventsClassic EventsClassic => events ??= new TileViewEventsClassic(BodyAnimator, this);

    public override Quaternion BoardRotation
    {
        get => boardRotation;
        set
        {
            boardRotation = value;
            Transform.Rotation = value;
            // The animator keeps its own copy of the rotation, so both are updated together.
            BodyAnimator.BoardRotation = value;
        }
    }

    [Inject]
    public void Inject(TileColorProvider tileColorProvider, TileViewSettings tileViewSettings, Blocks blocks, PowerUpsProvider powerUpsProvider,
        TileTransformBoosterIconData tileTransformBoosterIconData, GoldenTileGameScreenCounterPositionProvider goldenTileGameScreenCounterPositionProvider,
        AppEvents appEvents, ITileOverlayProvider tileOverlayProvider, IGameModel gameModel, TileParticleSystemsProvider tileParticleSystemsProvider)
    {
        TileColorProvider = tileColorProvider;
        TileViewSettings = tileViewSettings;
        AllTilesBlock = blocks.TileInputBlocks.AllTilesBlock;
        PowerUpsProvider = powerUpsProvider;
        TileTransformBoosterIconData = tileTransformBoosterIconData;
        GoldenTileGameScreenCounterPositionProvider = goldenTileGameScreenCounterPositionProvider;
        AppEvents = appEvents;
        TileOverlayProvider = tileOverlayProvider;
        GameModel = gameModel;
        TileParticleSystemsProvider = tileParticleSystemsProvider;
        events = new TileViewEventsClassic(BodyAnimator, this);
    }

    /// <summary>
    /// Expects a view that holds no tile: the subscriptions made here are removed only in Reset, so
    /// binding again without it would leave the earlier tile's handlers attached.
    /// </summary>
    public override void SetTile(Tile boundTile)
    {
        tile = boundTile;
        boundTile.HasElementAboveChanged += OnHasElementAboveChanged;
        boundTile.IsTopTileOnStackChanged += SetColor;
        boundTile.StateChanged += OnStateChanged;
        boundTile.TileBrightnessChanged += OnTileBrightnessChanged;
        boundTile.CollectedByDestruction += OnCollectedByDestruction;
        boundTile.TileBehaviorAdded += OnTileBehaviorAdded;
        boundTile.TileBehaviorRemoved += OnTileBehaviorRemoved;

        tileIconChangeResolver = new TileIconChangeResolver(TileTransformBoosterIconData, boundTile);
        tileIconChangeResolver.IconChanged += OnIconChanged;

        BindSpecialTileHandlers(boundTile);

        // Without a running game the normal tile size decides the board scale.
        var boardScale = TileViewSettings.GetBoardTileScale(GameModel.Game?.Board.TileSize ?? Core.Board.TileSize.Normal);
        var handScale = TileViewSettings.TileScaleCoefficientNormal;
        // The animator receives null for the power-up when the provider has no magic match.
        BodyAnimator.Initialize(boundTile, PowerUpsProvider.All.OfType<PowerUpMagicMatch>().FirstOrDefault(), boardScale, handScale);

        BodyFXController.InitializeMaterial(true);
        BodyFXController.UpdateMaterial();
        // The icon is set before SetTileOverlay, because the golden overlay copies the body's icon
        // texture when it is set up.
        OnIconChanged(boundTile);

        EventsClassic.SetTile(boundTile);
        EventsClassic.MatchAnimationCompleted += OnMatchAnimationCompleted;

        SetTileOverlay();
        SetColor();
        SetColliderEnabled();
        SetGameObjectName();
    }

    /// <summary>
    /// Transforms, the animator and input flags are restored even if no tile is bound; the rest
    /// needs a tile and is skipped otherwise, so a second call does no harm to subscriptions.
    /// </summary>
    public override void Reset()
    {
        // Reads the field and not the property, which would create an events object just to
        // unsubscribe it.
        if (events is not null)
        {
            events.MatchAnimationCompleted -= OnMatchAnimationCompleted;
            events.Unsubscribe();
        }
        TileContainerTransform.LocalPosition = Vector3.Zero;
        BodyTransform.LocalPosition = Vector3.Zero;
        BodyTransform.LocalRotation = Quaternion.Identity;
        BodyTransform.LocalScale = Vector3.One;
        BodyAnimator.Reset();
        isColliderEnabled = false;
        clickHappened = false;
        isPressed = false;
        if (tile is not { } boundTile)
            return;
        boundTile.HasElementAboveChanged -= OnHasElementAboveChanged;
        boundTile.IsTopTileOnStackChanged -= SetColor;
        boundTile.StateChanged -= OnStateChanged;
        boundTile.TileBrightnessChanged -= OnTileBrightnessChanged;
        boundTile.CollectedByDestruction -= OnCollectedByDestruction;
        boundTile.TileBehaviorAdded -= OnTileBehaviorAdded;
        boundTile.TileBehaviorRemoved -= OnTileBehaviorRemoved;
        // Must run while the tile is still known, since it walks that tile's behaviours to detach
        // from each.
        UnbindSpecialTileHandlers(boundTile);
        tileIconChangeResolver?.Dispose();
        tileIconChangeResolver = null;
        tile = null;
    }

    public override void SetParent(Transform parent) => Transform.SetParent(parent, worldPositionStays: true);

    public override async Task PlayMatchAnimation(int index)
    {
        await BodyAnimator.PlayMatchAnimation(index);
        // The view may have been reset during the animation; spawning particles then would attach
        // them to a view without a tile.
        if (tile is null)
            return;
        foreach (var type in MatchParticleTypes)
        {
            // A type for which the provider gives no system is skipped.
            if (TileParticleSystemsProvider.SpawnParticleSystem(type, this) is { } system)
                tileParticleSystems.Add(system);
        }
    }

    public override void EnableCollider(bool enabled)
    {
        isColliderEnabled = enabled;
        SetColliderEnabled();
    }

    /// <summary>
    /// Chooses the animation by movement type. The moveImmediate argument counts only within the
    /// hand; a move to the hand asks the tile's own MoveImmediate instead.
    /// </summary>
    public override void Move(TileViewMovementType movementType, Vector3 position, bool moveImmediate)
    {
        switch (movementType)
        {
            case TileViewMovementType.ToBoard:
                BodyAnimator.PlayUndoAnimation(position);
                break;
            case TileViewMovementType.ToHand:
                MoveToHand(position);
                break;
            case TileViewMovementType.WithinHand:
                if (moveImmediate)
                    BodyAnimator.SetPosition(position);
                else
                    BodyAnimator.PlayHandRearrangeAnimation(position);
                break;
            case TileViewMovementType.Shuffle:
                BodyAnimator.PlayShuffleAnimation(position);
                break;
            default:
                // An unknown type is logged, and the tile still travels to its position with the
                // undo animation.
                Log.Exception(new ArgumentOutOfRangeException(nameof(movementType), string.Format(CultureInfo.InvariantCulture,
                    "TileView.Move({0}, {1}, {2}) was called with an unhandled MovementType!", movementType, position, moveImmediate)));
                BodyAnimator.PlayUndoAnimation(position);
                break;
        }
    }

    public override void SetHandScale(float scale) => BodyAnimator.HandScale = scale;

    public override void SetBoardScale(float scale) => BodyAnimator.SetBoardScale(scale);

    public override void Refresh()
    {
        SetColor();
        RefreshConnection();
    }

    /// <summary>
    /// With the overlays gone, nothing stands in for the body, so it is made visible for the view's
    /// next use.
    /// </summary>
    public override void OnDespawned()
    {
        DisposeOverlays();
        BodyFXController.EnableRenderer(true);
    }

    public virtual void SetGameObjectName()
    {
        if (tile is not { } t)
            return;
        // Golden wins over magic match. The golden prefix needs the flag to be set, while the
        // magic-match one needs only the behaviour to be present.
        var prefix = IsGoldenTile ? "(Golden)" : t.HasBehavior<MagicMatchTileBehavior>() ? "(MagicMatch)" : string.Empty;
        var p = t.Position;
        GameObject.Name = string.Create(CultureInfo.InvariantCulture, $"{prefix}Tile {t.TileIcon} [{p.x}, {p.y}, {p.z}, {p.w}]");
    }

    public virtual void SetColor()
    {
        if (tile is null)
            return;
        // A special tile's overlay takes the colour first; otherwise it goes to the transform
        // overlay if there is one, and to the body last.
        if (TrySetSpecialTileColor())
            return;
        SetColorForBodyFXController();
    }

    protected void SetColorForBodyFXController()
    {
        if (tile is null)
            return;
        var color = TileColorProvider.GetColor(tile.TileBrightness);
        if (!TrySetTransformOverlayColor(color))
            BodyFXController.SetColor(color, immediate: true);
    }

    private static readonly TileParticleSystemType[] MatchParticleTypes = [TileParticleSystemType.MatchBlue, TileParticleSystemType.MatchOrange];

    private void MoveToHand(Vector3 position)
    {
        if (tile is null)
            return;
        // Comes before the flight so that the golden overlay leaves for the counter while the
        // plain body goes to the hand.
        TryToPlayGoldenTileCollectAnimation(tile);
        if (tile.IsMovedByMagicMatch)
        {
            // Layer 1 carries the connected look that ProcessPointerDown may have turned on; it is
            // switched off before the magic flight.
            BodyAnimator.SetWeight(1, 0f);
            BodyAnimator.PlayMagicAnimation(position);
        }
        else
            BodyAnimator.PlayMoveToHandAnimation(position, tile.MoveImmediate);
    }

    private void OnMatchAnimationCompleted(Tile matched)
    {
        // Walks backwards so that removing an entry does not shift those still to come: with two
        // systems, index 1 goes first, then 0.
        for (var i = tileParticleSystems.Count - 1; i >= 0; i--)
        {
            TileParticleSystemsProvider.DespawnParticleSystem(tileParticleSystems[i].TileParticleSystemType, tileParticleSystems[i]);
            tileParticleSystems.RemoveAt(i);
        }
    }

    private void OnIconChanged(Tile tileAffected)
    {
        // An event whose tile carries another icon than the bound one is ignored. If no icon is
        // found, the body keeps its former texture and an error is logged.
        if (tile is null || tileAffected.TileIcon != tile.TileIcon)
            return;
        var provider = GameModel.TypeHelper?.TileIconProvider;
        if (provider?.GetIcon(tile.TileIcon) is { } icon)
            BodyFXController.IconTexture = icon;
        else
            Log.Error(string.Format(CultureInfo.InvariantCulture, "icon not found. TileId = {0}", tile.TileIcon));
    }

    private void OnStateChanged(Tile changed)
    {
        // A destroyed tile keeps the colour it had, so its destruction is not recoloured midway.
        if (changed.State != TileStates.Destroyed)
            SetColor();
    }

    private void OnTileBrightnessChanged(Tile changed) => SetColor();

    private void OnHasElementAboveChanged(Tile processedTile)
    {
        if (processedTile != tile)
            return;
        SetColor();
        SetColliderEnabled();
        // The partner is refreshed as well, which recolours it and gives it a missing cord if it
        // is linked.
        if (IsConnectedTile(out var other))
            other.Refresh();
    }

    /// <summary>
    /// Both conditions must hold: an enabled view under another tile stays off, then turns on when
    /// that tile goes, without a new call from the presenter. With no tile bound the collider is
    /// off.
    /// </summary>
    private void SetColliderEnabled() => Collider.Enabled = isColliderEnabled && tile is { HasElementAbove: false };
}
