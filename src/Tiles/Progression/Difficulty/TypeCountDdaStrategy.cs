using Tiles.Core.Game;
using Tiles.Core.Layout;

namespace Tiles.Progression.Difficulty;

/// <summary>
/// A fixed number of icon kinds, for compositions that list strategy types.
/// For a composition that lists its difficulty strategies by type; the game's composition binds only the proxy.
/// </summary>
public sealed class TypeCountDdaStrategy(TypeCountProvider typeCountProvider, LevelLayoutTileCountAdjuster adjuster) : IDdaStrategy
{
    public void AdjustDifficulty(LevelLayout levelLayout, NewGameParams gameParams)
    {
        var count = levelLayout.TileIcons.Count;
        var wanted = typeCountProvider.TypeCount;
        if (count < wanted)
            adjuster.IncreaseTileIconsCountTo(levelLayout, wanted);
        else if (count > wanted)
            adjuster.DecreaseTileIconsCountTo(levelLayout, wanted);
    }
}
