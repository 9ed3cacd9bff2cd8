/*
 * Keeps the game-end screen templates in one table, each under its own key, and hands that table
 * and the tiered chests to a registry in a single call.
 */
using Tiles.GameEnd.Background;
using Tiles.GameEnd.Chapter;
using Tiles.GameEnd.Chests;
using Tiles.GameEnd.CoinsForWins;
using Tiles.GameEnd.LevelResult;

namespace Tiles.GameEnd.Parts;

/// <summary>The game-end screens and the reward chests under their keys.</summary>
public static class GameEndTemplates
{
    private static readonly TemplateTable Screens = new TemplateTable()
        .Add<GameEndScreenTemplate>(GameEndScreenTemplate.Key)
        .Add<LevelResultWinScreenTemplate>(LevelResultWinScreenTemplate.Key)
        .Add<LevelResultWinWithButtonsScreenTemplate>(LevelResultWinWithButtonsScreenTemplate.Key)
        .Add<LevelResultLoseScreenTemplate>(LevelResultLoseScreenTemplate.Key)
        .Add<ChestRewardsScreenTemplate>(ChestRewardsScreenTemplate.Key)
        .Add<CoinsForWinsScreenTemplate>(CoinsForWinsScreenTemplate.Key)
        .Add<ChapterCompletedScreenTemplate>(ChapterCompletedScreenTemplate.Key);

    /// <summary>
    /// Static fields initialise in textual order, so this has to stay below Screens, which would
    /// otherwise still be null here. The chests added in Register are not among these keys.
    /// </summary>
    public static readonly string[] ScreenKeys = Screens.Keys;

    public static void Register(TemplateRegistry registry)
    {
        Screens.RegisterAll(registry);
        TieredChestTemplate.RegisterAll(registry);
    }
}
