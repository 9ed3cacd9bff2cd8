/*
 * Decides how many themes to download ahead, where rewards are given and where the first level
 * leads. Validate replaces unusable values with the defaults, and the Should properties then
 * compare the flow names to give callers plain yes-or-no answers. Two settings are private fields
 * filled from JSON through their attributes and exposed read-only.
 */
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The remote record "map": theme downloads ahead, where rewards go, where level 1 leads.</summary>
public sealed class MapConfig : IValidatableConfig
{
    public const int ThemesToDownloadAheadDefault = 2;
    public const string DefaultRewardFlow = MapGameRewardFlows.SagaMap;
    public const string DefaultAfterFirstLevelFlow = MapGameAfterFirstLevelFlows.NewGame;

    [JsonProperty("ftue_after_level_one_flow")]
    private string? afterFirstLevelFlow = DefaultAfterFirstLevelFlow;

    [JsonProperty("enable_reward_progress_win_popup")]
    private bool shouldShowProgressToNextReward = false;

    [JsonProperty("themes_to_download_ahead")]
    public int ThemesToDownloadAhead { get; set; } = ThemesToDownloadAheadDefault;

    [JsonProperty("reward_flow")]
    public string? RewardFlow { get; set; } = DefaultRewardFlow;

    [JsonIgnore]
    public string? AfterFirstLevelFlow => afterFirstLevelFlow;

    [JsonIgnore]
    public bool ShouldShowProgressToNextReward => shouldShowProgressToNextReward;

    /// <summary>
    /// Computed on each read, so it reflects a repaired flow; null or any other name gives false.
    /// </summary>
    [JsonIgnore]
    public bool ShouldGiveRewardOnGameScreen => string.Equals(RewardFlow, MapGameRewardFlows.GameScreen, StringComparison.Ordinal);

    [JsonIgnore]
    public bool ShouldGoToMapAfterFirstLevel => string.Equals(afterFirstLevelFlow, MapGameAfterFirstLevelFlows.SagaMap, StringComparison.Ordinal);

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        // At least one theme must be downloaded ahead: 0 is out of range, and 2 is passed as its
        // replacement.
        ThemesToDownloadAhead = validation.InRange(ThemesToDownloadAhead, 1, 100, ThemesToDownloadAheadDefault, "MapConfig.ThemesToDownloadAhead");
        ValidateRewardFlow(validation);
        ValidateAfterFirstLevelFlow(validation);
        return validation.Finish();
    }

    /// <summary>
    /// Accepts only names listed in AllValues, compared with case; null or an unknown name is
    /// reported and falls back to the saga map.
    /// </summary>
    private void ValidateRewardFlow(ConfigValidation validation)
    {
        if (RewardFlow is not null && MapGameRewardFlows.AllValues.Contains(RewardFlow, StringComparer.Ordinal))
            return;
        validation.Report("Invalid reward_flow " + RewardFlow);
        RewardFlow = DefaultRewardFlow;
    }

    /// <summary>
    /// Follows the same rule for the private field, but falls back to a new game, so
    /// ShouldGoToMapAfterFirstLevel needs an explicit saga-map value.
    /// </summary>
    private void ValidateAfterFirstLevelFlow(ConfigValidation validation)
    {
        if (afterFirstLevelFlow is not null && MapGameAfterFirstLevelFlows.AllValues.Contains(afterFirstLevelFlow, StringComparer.Ordinal))
            return;
        validation.Report("Invalid ftue_after_level_one_flow " + afterFirstLevelFlow);
        afterFirstLevelFlow = DefaultAfterFirstLevelFlow;
    }
}
