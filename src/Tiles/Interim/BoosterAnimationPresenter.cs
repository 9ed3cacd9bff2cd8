using Engine.Injection;
using Engine.Tasks;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.Interim;

/// <summary>
/// Animations of the pre-game boosters, in the least form the boosters need until they land: the storm over the
/// views to destroy, and the seeds falling, in waves, on the tiles the transform booster marked.
/// </summary>
public class BoosterAnimationPresenter
{
    /// <summary>The placeholder icon of tiles the transform booster will change.</summary>
    public const int TransformBoosterIconId = -2;

    private const int WaveSize = 4;
    private const float WaveDelaySeconds = 0.18f;

    private readonly DestructionBoosterController? destructionBoosterController;

    public BoosterAnimationPresenter() { }

    [Inject]
    public BoosterAnimationPresenter([Inject(Optional = true)] DestructionBoosterController? destructionBoosterController) =>
        this.destructionBoosterController = destructionBoosterController;

    public int RunningAnimations { get; private set; }

    public virtual async Task ShowTileTransformBoosterAnimation(IReadOnlyDictionary<Vector4Int, BaseTileView> tileViews)
    {
        RunningAnimations++;
        try
        {
            var targets = tileViews.Values.Where(v => v.Tile?.TileIcon == TransformBoosterIconId).ToList();
            var running = new List<Task>();
            for (var i = 0; i < targets.Count; i++)
            {
                if (i > 0 && i % WaveSize == 0)
                    await Wait.Seconds(WaveDelaySeconds);
                running.Add(targets[i].PlayTransformBoosterAnimation());
            }
            await Task.WhenAll(running);
        }
        finally
        {
            RunningAnimations--;
        }
    }

    public virtual async Task ShowTileDestructionBoosterAnimation(IReadOnlyList<BaseTileView> tileViewsToDestroy)
    {
        if (destructionBoosterController is null)
            return;
        RunningAnimations++;
        try
        {
            await destructionBoosterController.Act([.. tileViewsToDestroy]);
        }
        finally
        {
            RunningAnimations--;
        }
    }
}
