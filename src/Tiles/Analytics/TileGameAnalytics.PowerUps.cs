/*
 * Reports how power-ups are gained, offered and taught. Gains go through LogItemTransaction, and
 * both tutorial methods go through LogTutorialStep, which builds the funnel event. Subgame and
 * GameType are state shared by the whole class: the button-state and tutorial methods assign them,
 * and later events that read them carry the new values, so the order of calls matters.
 */
using Quorvex.Analytics.Hub;
using Tiles.Core.Game;

namespace Tiles.Analytics;

/// <summary>The power-ups' own events: bought with coins, given at unlock, reminded, and the steps of the tutorials.</summary>
public sealed partial class TileGameAnalytics
{
    /// <summary>
    /// Serves both as the argument type of funnel steps and as the transaction type of items given
    /// in a tutorial.
    /// </summary>
    private const string TutorialArgument = "ftue";
    private const string TutorialFromSettingsArgument = "in-game";

    /// <summary>
    /// Shares the type "in_game" with LogPowerUpUsage, so the sign of the amount, 1 against -1,
    /// tells a gain from a use.
    /// </summary>
    public void LogRewardItemReceivedByCoins(string itemId, int powerUpCountAfterUsage, string screenName, GameStateData state) =>
        LogItemTransaction(itemId, 1, powerUpCountAfterUsage, screenName, "in_game", state, false);

    /// <summary>
    /// A missing snapshot is replaced by a fresh one, so the starting balance is logged with that
    /// object's default level data.
    /// </summary>
    public void LogPowerUpInitialInventory(string itemId, int count, int powerUpCountAfterAdding, GameStateData? state, bool isPlayingTutorial) =>
        LogItemTransaction(itemId, count, powerUpCountAfterAdding, GameScreen, "initial_balance", state ?? new GameStateData(), isPlayingTutorial);

    public void LogPowerUpCountChangedTutorial(string itemId, int count, int powerUpCountAfterAdding, GameStateData? state)
    {
        state ??= new GameStateData();
        // Called for its effect on the snapshot, so it has to come before the fields are read, and
        // it works on the caller's own object when one was given.
        MakeGameStateAnalyticsCompliant(state);
        LogItemTransaction(itemId, count, powerUpCountAfterAdding, GameScreen, TutorialArgument, state, true);
    }

    public void LogPowerUpReminderShown(string powerUp) =>
        LogEvent(new Event(TileGameAnalyticsEvents.GameEvent, null, GameScreen, "animation", "animation_shown_" + powerUp, Subgame, null));

    public void LogPowerUpUsedAfterReminder(string powerUp) =>
        LogEvent(new Event(AnalyticEvents.ScreenInteraction, null, GameScreen, ScreenElement, powerUp, Subgame, null));

    /// <summary>A power-up button's new state ("available_coins", "loading", "wifi"...), for the game of the snapshot.</summary>
    public void LogPowerUpButtonStateChanged(string powerUp, string state, GameStateData gameStateData)
    {
        MakeGameStateAnalyticsCompliant(gameStateData);
        // Copied only after the snapshot has been adjusted and before the event is logged; both
        // values stay in place after this call.
        GameType = gameStateData.GameType;
        Subgame = gameStateData.LevelType;
        LogScreenShown(GameScreen, "button_state_" + powerUp, state);
    }

    /// <summary>A step of a tutorial's funnel: "start" for step 0, then "complete_{n}".</summary>
    public void LogTutorialStep(string screenName, int stepNumber, string source, string? subGame, string argumentType)
    {
        // Assigned even when subGame is null. A first-time tutorial step passes null and so clears
        // Subgame for later events, such as a power-up reminder.
        Subgame = subGame;
        LogEvent(new Event(TileGameAnalyticsEvents.UserFunnel, null, screenName, argumentType, StepValue(stepNumber), Subgame,
            new Dictionary<string, object?> { [SourceKey] = source }));
    }

    /// <summary>
    /// One flag sets two fields together: from settings the source is "Settings" with type
    /// "in-game", otherwise "Game_Screen" with type "ftue".
    /// </summary>
    public void LogFirstTimeTutorialStep(string screenName, int stepNumber, bool launchFromSettings) =>
        LogTutorialStep(screenName, stepNumber, launchFromSettings ? SettingsScreen : GameScreen, null,
            launchFromSettings ? TutorialFromSettingsArgument : TutorialArgument);

    /// <summary>
    /// Without a snapshot the step is still logged, but Subgame becomes null.
    /// </summary>
    public void LogPowerUpTutorialStep(string screenName, int stepNumber, GameStateData? state)
    {
        if (state is not null)
            MakeGameStateAnalyticsCompliant(state);
        LogTutorialStep(screenName, stepNumber, GameScreen, state?.LevelType, TutorialArgument);
    }

    private static string StepValue(int stepNumber) => stepNumber == 0 ? "start" : string.Format(CultureInfo.InvariantCulture, "complete_{0}", stepNumber);
}
