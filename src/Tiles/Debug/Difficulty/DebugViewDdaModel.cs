/*
 * Explains a difficulty computation as rows of text in the debug menu. GetView asks for the
 * breakdown of the level in play and appends the icon counts; the breakdown picks the config for
 * the game type, collects usage and pain lines, and ends with the totals. Usage, pain and win rate
 * are read from the shared DdaBasedOnUsageState and not computed again, so the rows are only as
 * current as that state.
 */
using Quorvex.UI.DebugElements;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;
using Tiles.Progression.Difficulty;
using Tiles.Progression.Usage;

namespace Tiles.Debug.Difficulty;

/// <summary>The "DDA" tab: how the last difficulty computation reached its true win rate, then the tile icons before and after it.</summary>
public sealed class DebugViewDdaModel(GameModel gameModel, DebugHelper debugHelper, ITileGameChapterLevelManager chapterLevelManager,
    Lazy<IDailyChallengeModel> dailyChallengeModel, DdaBasedOnUsageState state) : IDebugViewModel
{
    public const string NoConfig = "Dda config is null";

    public DebugViewTabOrder TabOrder => DebugViewTabOrder.Dda;

    public bool IsOnlyDebugMode => true;

    public string TabName => "DDA";

    public bool ShouldShow => gameModel.Level is not null;

    private bool IsDailyChallenge => gameModel.TypeHelper?.GameType == GameType.DailyChallenge;

    public List<IElementModel> GetView()
    {
        var rows = GetDdaBasedOnUsageBreakdown(gameModel.LevelNumber);
        rows.Add(Rows.Label("Total amount of tile icons pre-DDA: {0}", gameModel.Level?.TileIcons.Count ?? 0));
        rows.Add(Rows.Label("Total amount of tile icons post-DDA: {0}", gameModel.GetGameStateData()?.TileIconsCount ?? 0));
        rows.AddRange(debugHelper.GetTileIconsBreakdown(gameModel.Game?.Board.InitialTileIcons));
        return rows;
    }

    /// <summary>
    /// Gives a single explaining row when there is no config or the daily challenge has not
    /// unlocked the adjustment. Otherwise the order is usage lines, pain lines, then the totals
    /// built from them.
    /// </summary>
    public List<IElementModel> GetDdaBasedOnUsageBreakdown(int level)
    {
        DdaBasedOnUsageConfig? schema;
        if (IsDailyChallenge)
        {
            schema = TileGameConfig.DailyChallengeConfig.DdaConfig?.Schema;
            // Daily-challenge states are looked up by a segment number one higher than the number
            // passed in, so 0 becomes 1 before a key is built from it.
            level++;
        }
        else
            schema = chapterLevelManager.ChaptersConfig?.GetChapter(level)?.Config?.DdaBasedOnUsageConfig;
        if (schema is null)
        {
            Log.Warning(NoConfig);
            return [Rows.Text(NoConfig)];
        }
        // False alone does not end the breakdown: outside a daily challenge the check returns
        // false with a null reason and the rows are still built. Only a reason, set when too few
        // segments are completed, stops it.
        if (!IsDailyChallengeDdaAvailable(out var reason) && reason is not null)
            return [Rows.Text(reason)];
        // One pass fills both lists, so they stay in the same level order while the usage lines
        // are printed together ahead of the pain lines.
        var usageRows = new List<IElementModel>();
        var painRows = new List<IElementModel>();
        FillLevelUsageAndLevelPainElementModels(level, schema, usageRows, painRows);
        var rows = new List<IElementModel>();
        rows.AddRange(usageRows);
        rows.Add(Rows.Spacer());
        rows.AddRange(painRows);
        rows.Add(Rows.Spacer());
        if (state.ShouldAccountForPastLevels)
            rows.Add(Rows.Text(PastPainText(schema)));
        // With a past pain of 0.2 and a current pain of 0.5 the formula gives 0.2 + (1 - 0.2) *
        // 0.5 = 0.6, and the next row then gives (1 - 0.6) * 100% = 40%.
        rows.Add(Rows.Text(Format("totalPain = {0} + (1 - {1}) * {2} = {3}", state.PastPain, state.PastPain, state.CurrentPain, state.TotalPain)));
        rows.Add(Rows.Text(Format("trueWinRate = (1 - {0}) * 100% = {1}", state.TotalPain, state.TrueWinRate)));
        return rows;
    }

    private bool IsDailyChallengeDdaAvailable(out string? reason)
    {
        reason = null;
        if (!IsDailyChallenge)
            return false;
        // Reached only in a daily challenge, so other game types do not create the lazy model
        // through this check.
        var completed = dailyChallengeModel.Value.GetNumberOfCompletedSegmentsInAvailableScrapbooks();
        var required = TileGameConfig.DailyChallengeConfig.DdaConfig?.SegmentsWonToEnable ?? DailyChallengeDdaConfig.SegmentsWonToEnableDefaultValue;
        if (completed >= required)
            return true;
        reason = Format("Daily challenge Dda is not available completedDcSegments/requiredWonSegmentsToEnableDda: {0}/{1}", completed, required);
        return false;
    }

    private void FillLevelUsageAndLevelPainElementModels(int level, DdaBasedOnUsageConfig schema, List<IElementModel> usageRows, List<IElementModel> painRows)
    {
        var current = Text(level);
        if (state.ShouldAccountForPastLevels && !IsDailyChallenge)
        {
            for (var l = level; l >= level - schema.MaxLevelUsagePrev; l--)
            {
                if (state.LevelSagaDdaStates.TryGetValue(l, out var entry))
                    AddRows(Text(l), current, schema, entry, usageRows, painRows);
            }
        }
        else if (state.ShouldAccountForPastLevels)
        {
            var entries = state.DailyChallengeStates;
            // Compared as text with the stored keys to find the current segment, so it must be
            // spelled as they are: segment 3 of scrapbook 12 is 3(12).
            var currentKey = Format("{0}({1})", level, dailyChallengeModel.Value.CurrentScrapbook?.Id ?? 0);
            // Reads from the end of the list: the current segment, then up to PrevLevelsAmount
            // earlier ones. With an amount of 2 and five entries it shows the last three; with two
            // entries it stops after both.
            for (var i = 1; i <= schema.PrevLevelsAmount + 1 && entries.Count >= i; i++)
            {
                var (key, entry) = entries[^i];
                AddRows(key, currentKey, schema, entry, usageRows, painRows);
            }
        }
        else
        {
            var entry = IsDailyChallenge
                ? state.GetLevelUsageStateForDailyChallengeSegment(level, dailyChallengeModel.Value.CurrentScrapbook?.Id ?? 0)
                : state.LevelSagaDdaStates.GetValueOrDefault(level);
            // A level without a stored state adds no usage or pain line, and the totals still
            // follow.
            if (entry is not null)
                AddRows(current, current, schema, entry, usageRows, painRows);
        }
    }

    private static void AddRows(string level, string currentLevel, DdaBasedOnUsageConfig schema, LevelDdaBasedOnUsageState entry,
        List<IElementModel> usageRows, List<IElementModel> painRows)
    {
        usageRows.Add(Rows.Text(GetLevelUsageString(level, schema, entry.LevelUsageData, entry.LevelUsage)));
        painRows.Add(Rows.Text(GetLevelPainString(level, currentLevel, schema, entry.LevelUsage, entry.Pain)));
    }

    /// <summary>
    /// For a daily challenge the last entry, the current segment's, is skipped. With the keys 1(7),
    /// 2(7), 3(7), 4(7) and a PrevLevelsAmount of 2, the row starts as 1/2 * (3(7) + 2(7)). Without
    /// keys the short form avoids printing 1/0.
    /// </summary>
    private string PastPainText(DdaBasedOnUsageConfig schema)
    {
        List<string> keys;
        if (!IsDailyChallenge)
            keys = [.. state.LevelSagaDdaStates.Keys.Select(Text)];
        else
            keys = [.. state.DailyChallengeStates.Reverse().Skip(1).Take(Math.Max(0, schema.PrevLevelsAmount)).Select(e => e.Key)];
        return keys.Count == 0
            ? Format("pastPain = {0}", state.PastPain)
            : Format("pastPain = 1/{0} * ({1}) = {2}", keys.Count, string.Join(" + ", keys), state.PastPain);
    }

    /// <summary>
    /// The terms use the schema's present weights, while the sum at the end is the stored
    /// levelUsage. The two agree only if the state was computed with the same counters and weights.
    /// </summary>
    public static string GetLevelUsageString(string level, DdaBasedOnUsageConfig schema, LevelUsageData usage, float levelUsage) =>
        Format("levelUsage ({0}) = {1} (rt) * {2} (wrt)", level, usage.RetryUsage, schema.RetryWeight)
        + Format(" + {0} (pu) * {1} (wu)", usage.UndoUsage, schema.PowerUpUndoWeight)
        + Format(" + {0} (pm) * {1} (wm)", usage.MagicMatchUsage, schema.PowerUpMagicMatchWeight)
        + Format(" + {0} (ps) * {1} (ws)", usage.ShuffleUsage, schema.PowerUpShuffleWeight)
        + Format(" + {0} (pe) * {1} (we)", usage.ExtraHandSlotUsage, schema.PowerUpExtraHandSlotWeight)
        + Format(" + {0} (rv) * {1} (wrv)", usage.RevivesUsage, schema.ReviveWeight)
        + Format(" = {0}", levelUsage);

    /// <summary>
    /// The level whose text equals currentLevel is divided by the current limit, other levels by
    /// the previous one. A usage of 3 against a limit of 4 gives 0.75, and 6 against 4 is capped at
    /// 1.
    /// </summary>
    public static string GetLevelPainString(string level, string currentLevel, DdaBasedOnUsageConfig schema, float levelUsage, float pain) =>
        Format("levelPain ({0}) = min({1}/{2}, 1) = {3}", level, levelUsage, level == currentLevel ? schema.MaxLevelUsageCurrent : schema.MaxLevelUsagePrev, pain);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark on every device, so a comma never
    /// blurs the formulas.
    /// </summary>
    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
