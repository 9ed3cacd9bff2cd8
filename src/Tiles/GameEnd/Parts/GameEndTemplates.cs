using Engine.Templates;
using Tiles.GameEnd.Background;
using Tiles.GameEnd.Chapter;
using Tiles.GameEnd.Chests;
using Tiles.GameEnd.CoinsForWins;
using Tiles.GameEnd.LevelResult;

namespace Tiles.GameEnd.Parts;

/// <summary>The game-end screens and the reward chests under their keys.</summary>
public static class GameEndTemplates
{
    public static readonly string[] ScreenKeys =
    [
        GameEndScreenTemplate.Key, LevelResultWinScreenTemplate.Key, LevelResultWinWithButtonsScreenTemplate.Key, LevelResultLoseScreenTemplate.Key,
        ChestRewardsScreenTemplate.Key, CoinsForWinsScreenTemplate.Key, ChapterCompletedScreenTemplate.Key,
    ];

    public static void Register(TemplateRegistry registry)
    {
        registry.Register<GameEndScreenTemplate>(GameEndScreenTemplate.Key);
        registry.Register<LevelResultWinScreenTemplate>(LevelResultWinScreenTemplate.Key);
        registry.Register<LevelResultWinWithButtonsScreenTemplate>(LevelResultWinWithButtonsScreenTemplate.Key);
        registry.Register<LevelResultLoseScreenTemplate>(LevelResultLoseScreenTemplate.Key);
        registry.Register<ChestRewardsScreenTemplate>(ChestRewardsScreenTemplate.Key);
        registry.Register<CoinsForWinsScreenTemplate>(CoinsForWinsScreenTemplate.Key);
        registry.Register<ChapterCompletedScreenTemplate>(ChapterCompletedScreenTemplate.Key);
        TieredChestTemplate.RegisterAll(registry);
    }
}
