using Tiles.Core.Game;

namespace Tiles.Core.Layout;

/// <summary>Tunes a layout's icon kinds from the player's recent struggle; changes the icon list in place, never the tiles.</summary>
public interface IDifficultyAdjustment
{
    int TileIconsCountDefault { get; }

    int TileIconsCountAdjusted { get; }

    void AdjustDifficulty(LevelLayout levelLayout, NewGameParams gameParams);

    bool AreRequirementsForDcDdaFulfilled();
}
