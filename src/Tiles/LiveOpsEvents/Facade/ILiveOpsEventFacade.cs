using Quorvex.UI.Screens;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Facade;

/// <summary>The one face of an event kind to the rest of the game.</summary>
public interface ILiveOpsEventFacade
{
    string EventType { get; }

    string? ThemeLabel { get; }

    bool ShouldShowFullAnimationForWinFlow { get; }

    bool ProgressionScreenWasShown { get; }

    ILiveOpsEventAnalytics Analytics { get; }

    ILiveOpsEventUnlocker Unlocker { get; }

    ILiveOpsEventRewards Rewards { get; }

    LiveOpsEventsManager EventsManager { get; }

    ILiveOpsEventProgressionController ProgressionController { get; }

    LiveOpsEventCustomData? LiveOpsEventCustomData { get; }

    UIScreenWithoutIntent? ShowProgressionScreen();

    bool ShouldShowConfirmationScreen(GameCompletionResult completionResult);

    bool ShouldWinFlowV3BadgeBeHighlighted(GameCompletionResult completionResult);

    bool ShouldShowLoseConfirmationBadge();

    /// <summary>Whether leaving a level of this flow now would cost the player the event's progress.</summary>
    bool ShouldShowConfirmationScreenWhenAbandoningTheGame(string gameTypeFlow);

    IEnumerable<EventGoalProgress> GetGoalsProgressAndClaimRewards();

    int GetAmountOfProgressToLose();

    /// <summary>What the event adds to a level's start and end events while it runs.</summary>
    Dictionary<string, object?> GetEventStateDataForGameAnalytics();
}
