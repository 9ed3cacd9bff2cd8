using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>
/// The leaderboard opens at its configured level with its own introduction and standings; its intro is never
/// skipped for players updating from a version without intros.
/// </summary>
public sealed class LeaderboardEventUnlocker(LiveOpsEventUnlockerServices services, LeaderboardUiNavigator leaderboardUiNavigator, LeaderboardIntroFlow leaderboardIntroFlow)
    : LiveOpsEventUnlocker(services)
{
    protected override string EventTypeKey => LiveOpsEventTypes.LeaderboardEventTypeKey;

    public override void SetActiveEvent(LiveOpsEventModel? eventModel)
    {
        base.SetActiveEvent(eventModel);
        leaderboardUiNavigator.SetActiveEvent(eventModel);
    }

    protected override BaseLiveOpsIntroScreen? ShowIntroScreenInternal() => leaderboardUiNavigator.ShowIntroScreen();

    protected override Task<bool> ShowIntroFlow() => leaderboardIntroFlow.Run();

    protected override bool VerifyHasNoProgress() => ActiveEvent?.LeaderboardModel is not null;
}
