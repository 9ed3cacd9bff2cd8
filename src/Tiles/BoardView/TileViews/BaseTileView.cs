using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.TileViews;

/// <summary>The drawn form of one tile, pooled; the presenter talks to it only through these operations.</summary>
public abstract class BaseTileView : Behaviour
{
    public abstract Tile? Tile { get; }

    public abstract bool IsViewInHand { get; }

    public abstract ITileViewEvents Events { get; }

    public abstract Quaternion BoardRotation { get; set; }

    public abstract void SetTile(Tile tile);

    public abstract void Reset();

    public abstract void SetParent(Transform parent);

    public abstract Task PlayMatchAnimation(int index);

    public abstract Task PlayTransformBoosterAnimation();

    public abstract Task PlayConnectedTilesTutorialAnimation();

    public abstract void UpdateViewsForGivenTutorialType(TutorialType tutorialType, bool isDisplayed);

    public abstract void SetupDestructionFXController();

    public abstract void EnableCollider(bool enabled);

    public abstract void Move(TileViewMovementType movementType, Vector3 position, bool moveImmediate);

    public virtual void Refresh() { }

    /// <summary>How much the hand's tray is shrunk; the next move into or within the hand scales the tile to match.</summary>
    public virtual void SetHandScale(float scale) { }

    /// <summary>The size of the tile on the board, as the board's fit to the window changed.</summary>
    public virtual void SetBoardScale(float scale) { }

    public virtual void ProcessPointerDown() { }

    public virtual void ProcessPointerUp() { }

    public virtual void ProcessPointerClick() { }

    public virtual Task WaitForTileAnimationBeforeHandTransition() => Task.CompletedTask;

    public virtual void OnDespawned() { }

    public virtual void OnSpawned() { }
}
