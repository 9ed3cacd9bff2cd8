/*
 * Adapts the progress warning to a level that is still running. Loading hides the banner ad and
 * logs where the player came from; staying brings the banner back and pops the screen, while
 * closing pops it and runs the inherited leave flow. Both choices are logged with the same level
 * details.
 */
using Tiles.Ads;

namespace Tiles.GameEnd.LiveOpsConfirmation;

/// <summary>The progress warning over a running level, opened from the settings: stay goes back to the level, close leaves it.</summary>
public sealed class LiveOpsEventIndependentConfirmationScreen : LiveOpsEventConfirmationScreen
{
    public const string StayArgument = "stay";
    public const string SourceMapSelection = "settings_map_selection";
    public const string SourceReplaySelection = "settings_replay_selection";
    public const string ScreenElementArgumentType = "screen_element";

    private TileGameAdManager? adManager;

    public override bool IsGameInProgress => true;

    /// <summary>
    /// Without an intent the source counts as GameEndFlow, which maps to an empty text.
    /// </summary>
    public string SourceText => SourceTextOf(Intent?.LiveOpsEventConfirmationScreenSource ?? LiveOpsEventConfirmationScreenSource.GameEndFlow);

    [Inject]
    public void InjectIndependent([Inject(Optional = true)] TileGameAdManager? adManager = null) => this.adManager = adManager;

    /// <summary>
    /// MapButton gives "settings_map_selection"; GameEndFlow and any value not listed give an empty
    /// string.
    /// </summary>
    public static string SourceTextOf(LiveOpsEventConfirmationScreenSource source) => source switch
    {
        LiveOpsEventConfirmationScreenSource.MapButton => SourceMapSelection,
        LiveOpsEventConfirmationScreenSource.ReplayButton => SourceReplaySelection,
        _ => string.Empty,
    };

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        adManager?.HideBanner();
    }

    /// <summary>
    /// Replaces the base log rather than adding to it, so the screen is logged once, with its
    /// source.
    /// </summary>
    protected override void LogScreenShown() =>
        Analytics?.LogScreenShown(ScreenName, new Dictionary<string, object?> { ["details"] = CurrentLevelText, ["source"] = SourceText });

    private void LogInteraction(string argumentValue) =>
        Analytics?.LogScreenInteraction(ScreenName, ScreenElementArgumentType, argumentValue, new Dictionary<string, object?>
        {
            ["details"] = CurrentLevelText,
            ["random_level"] = "False",
            ["hard_level"] = Intent?.IsPlayedLevelHard == true ? "True" : "False",
            ["source"] = SourceText,
        });

    /// <summary>
    /// Pops the screen without calling the opener's callbacks, so nothing tells the opener that the
    /// player left.
    /// </summary>
    public void OnClickStay()
    {
        LogInteraction(StayArgument);
        adManager?.ShowBanner(TileGameAdManager.GameScreenName);
        CallScreenClose();
    }

    /// <summary>
    /// Back means stay here, the opposite of the base screen, where it gives the progress up.
    /// </summary>
    public override void OnAndroidBackPressed()
    {
        if (AndroidBackClosesScreen)
            OnClickStay();
    }

    /// <summary>Written so and kept: the leave is logged here and again by the base close flow.</summary>
    public override void OnClickClose()
    {
        LogInteraction(CloseArgument);
        // Popped before CloseFlow because that may push the streak's screen, and a later pop would
        // act on a stack with that screen above this one.
        CallScreenClose();
        CloseFlow();
    }
}
