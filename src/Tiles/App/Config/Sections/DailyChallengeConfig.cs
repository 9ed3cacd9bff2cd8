/*
 * Holds the daily-challenge settings and repairs them in place. The constructor runs the dry-run
 * validation first, so a fresh record is usable before any JSON is read into it. Values read later
 * can break the rules again, so the parameterless Validate has to run once they are loaded. It
 * passes through to the reporting validation and then to the difficulty block, which the other
 * overload leaves alone.
 */
using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The remote record "daily_challenge_settings". Readers consult it at the moment they need a value.</summary>
public sealed class DailyChallengeConfig : IValidatableConfig
{
    public const int UnlockLevelDefaultValue = 10;
    public const int SegmentsCountFreeDefault = 1;
    public const int SegmentsCountRewardedDefault = 1;

    /// <summary>A new record is validated in dry-run mode, which sets the segment counts and the fallback keys.</summary>
    public DailyChallengeConfig() => Validate(true);

    [JsonProperty("enabled")]
    public bool Enabled { get; set; }

    [JsonProperty("unlock_level")]
    public int UnlockLevel { get; set; } = UnlockLevelDefaultValue;

    [JsonProperty("free_segments")]
    public int SegmentsCountFree { get; set; }

    [JsonProperty("rewarded_segments")]
    public int SegmentsCountRewarded { get; set; }

    [JsonProperty("new_dc_level_notification")]
    public TimedNotificationConfig? NewChallengeUnlockedNotification { get; set; } = new();

    [JsonProperty("current_dc_level_notification")]
    public TimedNotificationConfig? CurrentChallengeEndsNotifications { get; set; } = new();

    [JsonProperty("enable_everyday_dc_reminder_popup")]
    public bool EnableEverydayReminderPopup { get; set; }

    [JsonProperty("enable_new_dc_reminder_popup")]
    public bool EnableNewScrapbookStartedPopup { get; set; }

    [JsonProperty("power_ups_disabled")]
    public bool PowerUpsDisabled { get; set; }

    /// <summary>None switches the daily-challenge difficulty adjustment off.</summary>
    [JsonProperty("dda")]
    public DailyChallengeDdaConfig? DdaConfig { get; set; }

    /// <summary>Validates for real, and the difficulty block too, only while daily challenges are on.</summary>
    public void Validate()
    {
        // A disabled record is left exactly as read, so its values may still be out of range or
        // null.
        if (!Enabled)
            return;
        Validate(false);
        DdaConfig?.Validate(false);
    }

    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        // Both null repairs come first because the fallback keys below are written to these
        // objects without a further check.
        if (NewChallengeUnlockedNotification is null)
        {
            validation.Report("DailyChallengeConfig.NewChallengeUnlockedNotification is null.");
            NewChallengeUnlockedNotification = new TimedNotificationConfig();
        }
        if (CurrentChallengeEndsNotifications is null)
        {
            validation.Report("DailyChallengeConfig.CurrentChallengeEndsNotifications is null.");
            CurrentChallengeEndsNotifications = new TimedNotificationConfig();
        }
        // Zero is repaired as well as negatives: a level of 0 becomes 10.
        if (UnlockLevel < 1)
        {
            validation.Report("'DailyChallengeConfig.UnlockLevel' does not belong to [0 - 2147483647] range.");
            UnlockLevel = UnlockLevelDefaultValue;
        }
        SegmentsCountFree = validation.InRange(SegmentsCountFree, 0, int.MaxValue, SegmentsCountFreeDefault, "DailyChallengeConfig.SegmentsCountFree");
        SegmentsCountRewarded = validation.InRange(SegmentsCountRewarded, 0, int.MaxValue, SegmentsCountRewardedDefault, "DailyChallengeConfig.SegmentsCountRewarded");
        // Each count may be 0 alone, but not both. A new record starts with 0 and 0, so the
        // constructor's dry run lands here and sets 1 and 1; JSON that then sends only
        // "free_segments": 0 leaves 0 and 1, which passes.
        if (SegmentsCountFree == 0 && SegmentsCountRewarded == 0)
        {
            validation.Report("Exception in DailyChallengeData validation: It's not possible to have free and rewarded segments amount equal to 0. The sum must be greater or equal to 1.");
            SegmentsCountFree = SegmentsCountFreeDefault;
            SegmentsCountRewarded = SegmentsCountRewardedDefault;
        }
        // The keys are assigned on each validation, overwriting earlier values, so notification
        // objects created just above get them too.
        NewChallengeUnlockedNotification.TitleLocalizationKeyFallback = "DC_Push_StartingNow_Title";
        NewChallengeUnlockedNotification.BodyLocalizationKeyFallback = "DC_Push_StartingNow_Body";
        CurrentChallengeEndsNotifications.TitleLocalizationKeyFallback = "DC_Push_ClosingSoon_Title";
        CurrentChallengeEndsNotifications.BodyLocalizationKeyFallback = "DC_Push_ClosingSoon_Body";
        return validation.Finish();
    }
}
