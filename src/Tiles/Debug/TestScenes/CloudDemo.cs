using Tiles.BoardView.Destruction;
using Tiles.BoardView.TileViews;
using Tiles.UI.Effects;

namespace Tiles.Debug.TestScenes;

/// <summary>A developers' test bench: the storm's lightning on a random handful of the tiles on screen.</summary>
public sealed class CloudDemo : Behaviour
{
    public const int DefaultRandomFetchCount = 12;

    public List<BaseTileView> Targets { get; } = [];

    /// <summary>What each target wears while it is struck.</summary>
    public string BoosterWrapperTemplateKey { get; set; } = DestructionOverlayTemplate.Key;

    public DestructionBoosterController? Controller { get; set; }

    public int RandomFetchCount { get; set; } = DefaultRandomFetchCount;

    /// <summary>Draws up to <see cref="RandomFetchCount"/> of the tile views in the loaded scenes, each at most once.</summary>
    public void FindRandomTiles()
    {
        var pool = SceneManager.ForCurrentRun.FindObjectsOfType<BaseTileView>();
        Targets.Clear();
        while (Targets.Count < RandomFetchCount && pool.Count > 0)
        {
            var index = EffectsRandom.Range(0, pool.Count);
            Targets.Add(pool[index]);
            pool.RemoveAt(index);
        }
    }

    public Task Trigger()
    {
        foreach (var target in Targets)
        {
            if (target.Transform.Children.FirstOrDefault() is { } first)
                Template.Registry.Instantiate(BoosterWrapperTemplateKey, first);
        }
        return Controller?.Act(Targets) ?? Task.CompletedTask;
    }
}
