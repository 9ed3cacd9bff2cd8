/*
 * Registers the game-end screen templates, each under its own Key constant, and lets the tiered
 * chests register themselves.
 */
using Engine.Templates;

namespace Tiles.GameEnd.Templates;

/// <summary>The game-end screens and the reward chests under their keys.</summary>
public static class GameEndTemplates
{
    /// <summary>
    /// Holds the same screen keys that Register uses, kept by hand: a new screen needs an entry
    /// here and a call there. The chest keys are not part of this list.
    /// </summary>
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
