using Tiles.App.Config;
using Tiles.Core.Difficulty;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Layout;

namespace Tiles.Progression.Difficulty;

/// <summary>
/// Runs the bound strategies on a supported layout, then keeps the number of icon kinds within the icons the game
/// type can draw: a kind without a picture would deal blank tiles.
/// </summary>
public sealed class DifficultyAdjustment(IDdaStrategy[] strategies, IGameModel gameModel, LevelLayoutTileCountAdjuster adjuster,
    IDailyChallengeScrapbooks dailyChallengeModel) : IDifficultyAdjustment
{
    public int TileIconsCountDefault { get; private set; }

    public int TileIconsCountAdjusted { get; private set; }

    public void AdjustDifficulty(LevelLayout levelLayout, NewGameParams gameParams)
    {
        var before = levelLayout.TileIcons.Count;
        // No icons known yet (the pictures not loaded) tells nothing of what can be drawn: the layout keeps its kinds.
        var drawable = gameModel.TypeHelper?.TileIconCountProvider?.IconsCount;
        var iconsCount = drawable > 0 ? drawable : null;
        var flow = gameModel.TypeFlowHelper?.GameTypeFlow;
        var run = DdaHelper.IsLevelSupportedDdaFlow(flow, gameModel.Level?.Type)
            && !levelLayout.IsTutorial
            && !(DdaHelper.IsDailyChallengeFlow(flow) && !AreRequirementsForDcDdaFulfilled());
        if (run)
        {
            TileIconsCountDefault = TileIconsCountAdjusted = before;
            foreach (var strategy in strategies)
                strategy.AdjustDifficulty(levelLayout, gameParams);
        }
        if (iconsCount is { } available && available < before)
        {
            Log.Exception("Tile icons count is bigger than icons count");
            adjuster.DecreaseTileIconsCountTo(levelLayout, available);
        }
        else if (iconsCount is { } limit && levelLayout.TileIcons.Count > limit)
        {
            Log.Warning($"Adjusted tile icons count {levelLayout.TileIcons.Count} is cut to the {limit} icons there are.");
            adjuster.DecreaseTileIconsCountTo(levelLayout, limit);
        }
        if (run)
            TileIconsCountAdjusted = levelLayout.TileIcons.Count;
    }

    public bool AreRequirementsForDcDdaFulfilled() =>
        TileGameConfig.DailyChallengeConfig?.DdaConfig is { } dda
        && dailyChallengeModel.GetNumberOfCompletedSegmentsInAvailableScrapbooks() >= dda.SegmentsWonToEnable;
}
