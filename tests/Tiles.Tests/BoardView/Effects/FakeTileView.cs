/*
 * Gives the cord and storm tests a tile view with a tile and transforms but no picture, input or
 * movement. Views must come from Create, since nothing else sets the container that overlays are
 * hung under. Its animations return finished tasks, so code that awaits them goes straight on.
 */
using System.Numerics;
using Engine.Scenes;
using Tiles.BoardView.TileViews;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Tests.BoardView.Effects;

/// <summary>A tile view that only holds its tile and a container transform, for effects that act on views.</summary>
public sealed class FakeTileView : BaseTileView
{
    private Tile? tile;

    public override Tile? Tile => tile;

    public override bool IsViewInHand => false;

    /// <summary>
    /// Throws instead of returning null, so an effect that reaches for view events fails at that
    /// very place.
    /// </summary>
    public override ITileViewEvents Events => throw new NotSupportedException();

    public override Quaternion BoardRotation { get; set; } = Quaternion.Identity;

    public Transform? Container { get; private set; }

    /// <summary>
    /// Places the root at the given position and hangs an empty container below it, then binds the
    /// tile.
    /// </summary>
    public static FakeTileView Create(Tile tile, Vector3 position)
    {
        var root = new GameObject($"Tile {tile.Position}");
        root.Transform.Position = position;
        var view = root.AddComponent<FakeTileView>();
        var container = new GameObject("Container");
        container.Transform.SetParent(root.Transform, false);
        view.Container = container.Transform;
        view.SetTile(tile);
        return view;
    }

    public override void SetTile(Tile boundTile) => tile = boundTile;

    /// <summary>
    /// Lets go of the tile only; the container stays, so the view can be bound again.
    /// </summary>
    public override void Reset() => tile = null;

    public override void SetParent(Transform parent) => Transform.SetParent(parent, true);

    public override Task PlayMatchAnimation(int index) => Task.CompletedTask;

    public override Task PlayTransformBoosterAnimation() => Task.CompletedTask;

    public override Task PlayConnectedTilesTutorialAnimation() => Task.CompletedTask;

    public override void UpdateViewsForGivenTutorialType(TutorialType tutorialType, bool isDisplayed) { }

    public override void SetupDestructionFXController() { }

    public override void EnableCollider(bool enabled) { }

    public override void Move(TileViewMovementType movementType, Vector3 position, bool moveImmediate) { }
}
