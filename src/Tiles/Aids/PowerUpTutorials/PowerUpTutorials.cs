using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.UI.Navigation;

namespace Tiles.Aids.PowerUpTutorials;

/// <summary>
/// After the deal of a power-up's unlock level in the sequential saga: its tutorial, in the order undo, shuffle,
/// magic match when several unlock at one level.
/// </summary>
public sealed class PowerUpTutorials(GameModel gameModel, IEnumerable<IPowerUpTutorial> tutorials, int order) : IOverlayFlow
{
    private readonly IPowerUpTutorial[] tutorials = [.. tutorials];

    public int Order => order;

    public static bool ShouldShowPowerUpTutorial(GameModelData? gameModelData) =>
        gameModelData is not null && TileGameConfig.PowerUpTutorialConfig.TutorialEnabled
        && gameModelData.GameTypeFlowHelper?.GameTypeFlow == GameTypeFlow.SagaSequential
        && TileGameConfig.PowerUpUnlockers.Unlockers.Any(u => u.Level == gameModelData.LevelNumber);

    public async Task DisplayFlow()
    {
        if (!ShouldShowPowerUpTutorial(gameModel.Data))
            return;
        foreach (var tutorial in tutorials)
            if (gameModel.LevelNumber == TileGameConfig.PowerUpUnlockers.GetUnlocker(tutorial.PowerUpType).Level)
                await tutorial.ShowTutorial();
    }
}
