using Tiles.App.Config.Sections;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.Layout;
using Tiles.Progression.Usage;

namespace Tiles.Progression.Difficulty;

/// <summary>Moves the number of icon kinds by the difference of the win-rate range the player falls in.</summary>
public abstract class BaseWinRateDdaStrategy(ITileGameChapterLevelManager chapterLevelManager, LevelLayoutTileCountAdjuster adjuster) : IDdaStrategy
{
    protected ITileGameChapterLevelManager ChapterLevelManager { get; } = chapterLevelManager;

    public virtual void AdjustDifficulty(LevelLayout levelLayout, NewGameParams gameParams)
    {
        if (GetDifficultyAdjustmentParameters(gameParams) is not { } parameters)
            return;
        if (GetDifficulty(parameters) is not { } range)
        {
            Log.Warning($"There is no difficulty for win ratio {parameters.WinRate}%.");
            return;
        }
        if (range.TileIconsDifference == 0)
            return;
        var current = levelLayout.TileIcons.Count;
        var wanted = current + range.TileIconsDifference;
        if (wanted < parameters.TileIconsMin)
            wanted = parameters.TileIconsMin;
        else if (wanted > parameters.TileIconsMax)
            wanted = parameters.TileIconsMax;
        if (wanted <= 0)
        {
            Log.Warning($"Count of tile icons equals {wanted}. It can't be less than 1.");
            wanted = 1;
        }
        if (wanted < current)
            adjuster.DecreaseTileIconsCountTo(levelLayout, wanted);
        else if (wanted > current)
            adjuster.IncreaseTileIconsCountTo(levelLayout, wanted);
    }

    public abstract WinRateDifficultyAdjustmentParameters? GetDifficultyAdjustmentParameters(NewGameParams gameParams);

    /// <summary>The first range in order whose bounds (both inclusive) hold the win rate.</summary>
    public DifficultyConfig? GetDifficulty(WinRateDifficultyAdjustmentParameters parameters) =>
        parameters.DifficultyRanges?.FirstOrDefault(r => parameters.WinRate >= r.WinPercentMin && parameters.WinRate <= r.WinPercentMax);

    /// <summary>Usage over its cap, at most 1; a cap of 0 counts as full pain.</summary>
    protected static float Pain(float usage, float cap) => cap == 0 ? 1 : MathF.Min(usage / cap, 1);

    /// <summary>The weighted help on one level; the extra hand slot counts only where the game type offers it.</summary>
    protected static float LevelUsage(DdaBasedOnUsageConfig schema, LevelUsageData record, bool withExtraHandSlot) =>
        (schema.PowerUpUndoWeight * record.UndoUsage) + (schema.PowerUpMagicMatchWeight * record.MagicMatchUsage)
        + (schema.PowerUpShuffleWeight * record.ShuffleUsage) + (withExtraHandSlot ? schema.PowerUpExtraHandSlotWeight * record.ExtraHandSlotUsage : 0)
        + (schema.ReviveWeight * record.RevivesUsage) + (schema.RetryWeight * record.RetryUsage);

    /// <summary>Past pain, then the current level's pain on what is left, as a win rate in percent; kept for the debug menu.</summary>
    protected static float WinRate(float past, float pain, bool account, DdaBasedOnUsageState state, bool debug)
    {
        var total = past + ((1 - past) * pain);
        var result = (1 - total) * 100;
        if (debug)
            state.Store(result, total, pain, past, account);
        return result;
    }
}
