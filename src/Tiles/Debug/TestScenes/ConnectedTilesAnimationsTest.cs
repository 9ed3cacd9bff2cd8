/*
 * Drives one pair of connected tiles so that their animations can be played by hand. Awake builds
 * the controller from the two tiles and their presenters, Start sets up the connection, and Update
 * refreshes both presenters against each other. The play methods only forward to the controller,
 * so the tiles and overlays have to be assigned before Awake.
 */
using Tiles.BoardView.Connected;

namespace Tiles.Debug.TestScenes;

/// <summary>
/// A developers' test bench: one linked pair whose cord animations play from buttons, the cords following the tiles each frame.
/// A developers' scene, not part of the game.
/// </summary>
public sealed class ConnectedTilesAnimationsTest : Behaviour
{
    /// <summary>
    /// Stays null if Awake found any piece missing; the play methods then return a completed task
    /// and ResetAnimation does nothing.
    /// </summary>
    private ConnectedTilesAnimationsController? controller;

    public Transform? TileA { get; set; }

    public Transform? TileB { get; set; }

    public ConnectedTileOverlay? ConnectedTileOverlayA { get; set; }

    public ConnectedTileOverlay? ConnectedTileOverlayB { get; set; }

    /// <summary>
    /// Handed to the controller in Awake; assigning another object later does not build a new
    /// controller.
    /// </summary>
    public ConnectionAnimationCurves ConnectionAnimationCurves { get; set; } = new();

    public ConnectedTilesAnimationsController? Controller => controller;

    /// <summary>
    /// Looked up on each access, so it is null whenever the overlay or its presenter is.
    /// </summary>
    private ConnectionPresenter? PresenterA => ConnectedTileOverlayA?.ConnectionPresenter;

    private ConnectionPresenter? PresenterB => ConnectedTileOverlayB?.ConnectionPresenter;

    public Task PlayBreakAnimation() => controller?.PlayBreakAnimation() ?? Task.CompletedTask;

    public Task PlayDestroyAnimation() => controller?.PlayDestroyAnimation() ?? Task.CompletedTask;

    public Task PlayMagicWandAnimation() => controller?.PlayMagicWandAnimation() ?? Task.CompletedTask;

    public Task PlayTutorialAnimation() => controller?.PlayTutorialAnimation() ?? Task.CompletedTask;

    public void ResetAnimation() => controller?.Reset();

    protected override void Awake()
    {
        // All four pieces are required; with one missing no controller is made, and nothing here
        // tries again.
        if (TileA is { } a && TileB is { } b && PresenterA is { } presenterA && PresenterB is { } presenterB)
            controller = new ConnectedTilesAnimationsController(a, b, presenterA, presenterB, ConnectionAnimationCurves);
    }

    protected override void Start()
    {
        // Only the presenters are needed here, so the connection is set up even when a missing
        // tile left the controller null.
        if (PresenterA is not { } a || PresenterB is not { } b)
            return;
        a.SetConnection();
        b.SetConnection();
        // Both ends are connected before either is given the other for its initial distance.
        a.SetInitialDistance(b);
        b.SetInitialDistance(a);
    }

    protected override void Update()
    {
        if (PresenterA is not { } a || PresenterB is not { } b)
            return;
        // Refreshed in both directions, since each presenter handles its own end relative to the
        // other.
        a.Refresh(b);
        b.Refresh(a);
    }
}
