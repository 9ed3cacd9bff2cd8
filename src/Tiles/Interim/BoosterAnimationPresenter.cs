using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.Interim;

/// <summary>Animations of the pre-game boosters; until the boosters land they end at once.</summary>
public class BoosterAnimationPresenter
{
    public virtual Task ShowTileTransformBoosterAnimation(IReadOnlyDictionary<Vector4Int, BaseTileView> tileViews) => Task.CompletedTask;

    public virtual Task ShowTileDestructionBoosterAnimation(IReadOnlyList<BaseTileView> tileViewsToDestroy) => Task.CompletedTask;
}
