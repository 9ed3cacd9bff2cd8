/*
 * Runs the transform and destruction booster animations and counts those in progress, so that
 * IsBoosterAnimationPlaying stays true until the last one ends. The transform animation picks its
 * views by tile icon and starts them in two waves, while the destruction animation is handed to an
 * optional controller. Each method raises the count before its work and lowers it in a finally
 * block, so a failed animation cannot leave the flag stuck.
 */
using Tiles.Aids.Boosters;
using Tiles.Aids.Mechanics;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Presenter;

/// <summary>
/// Plays the pre-game boosters over the tile views: the transformed tiles in two waves, the storm over the tiles
/// to destroy. The running count is read from a worker thread by the mechanic tutorials, hence the atomics.
/// </summary>
public class BoosterAnimationPresenter : IBoosterAnimations
{
    public const int TransformBoosterWaveCount = 2;
    public const float TransformBoosterWaveDuration = 1.4f;

    private readonly DestructionBoosterController? destructionBoosterController;
    private int numberOfAnimationsPlaying;

    /// <summary>
    /// Leaves the destruction controller null, so the destruction animation returns at once, and
    /// uses default icon data.
    /// </summary>
    public BoosterAnimationPresenter() { }

    [Inject]
    public BoosterAnimationPresenter(TileTransformBoosterIconData tileTransformBoosterIconData,
        [Inject(Optional = true)] DestructionBoosterController? destructionBoosterController)
    {
        TileTransformBoosterIconData = tileTransformBoosterIconData;
        this.destructionBoosterController = destructionBoosterController;
    }

    public TileTransformBoosterIconData TileTransformBoosterIconData { get; } = new();

    public bool IsBoosterAnimationPlaying => Volatile.Read(ref numberOfAnimationsPlaying) > 0;

    public static bool CheckNextWaveStart(int tileCountInWave, int waveLength, int waveNumber) =>
        tileCountInWave >= waveLength && waveNumber < TransformBoosterWaveCount;

    public virtual async Task ShowTileTransformBoosterAnimation(IReadOnlyDictionary<Vector4Int, BaseTileView> tileViews)
    {
        Interlocked.Increment(ref numberOfAnimationsPlaying);
        try
        {
            // The list is a snapshot: the caller's dictionary may change during the pause between
            // waves, which would break a live enumeration.
            var targets = tileViews.Values.Where(v => v.Tile?.TileIcon == TileTransformBoosterIconData.Id).ToList();
            // Integer division gives any odd view to the second wave: 7 targets start as 3, a
            // pause of 1.4 s, then 4. A single target gives a wave length of 0, so the pause still
            // follows it.
            var waveLength = targets.Count / 2;
            var running = new List<Task>();
            var waveNumber = 1;
            var inWave = 0;
            foreach (var view in targets)
            {
                running.Add(view.PlayTransformBoosterAnimation());
                inWave++;
                if (waveNumber == 1 && CheckNextWaveStart(inWave, waveLength, waveNumber))
                {
                    await Wait.Delay((int)(TransformBoosterWaveDuration * 1000));
                    waveNumber++;
                    inWave = 0;
                }
            }
            // The first wave may still be running after the pause, so both waves are awaited
            // together before the count drops.
            await Task.WhenAll(running);
        }
        finally
        {
            Interlocked.Decrement(ref numberOfAnimationsPlaying);
        }
    }

    public virtual async Task ShowTileDestructionBoosterAnimation(IReadOnlyList<BaseTileView> tileViewsToDestroy)
    {
        if (destructionBoosterController is null)
            return;
        Interlocked.Increment(ref numberOfAnimationsPlaying);
        try
        {
            await destructionBoosterController.Act([.. tileViewsToDestroy]);
        }
        finally
        {
            Interlocked.Decrement(ref numberOfAnimationsPlaying);
        }
    }
}
