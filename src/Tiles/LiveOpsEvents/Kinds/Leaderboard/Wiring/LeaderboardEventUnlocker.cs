using Tiles.App.Clock;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>
/// The leaderboard opens at its configured level with its own introduction and standings; its intro is never
/// skipped for players updating from a version without intros.
/// </summary>
public sealed class LeaderboardEventUnlocker(IRecords records, NavigationContainer navigationContainer, IDateTimeProvider dateTimeProvider,
    IApplicationStats applicationStats, LiveOpsCompositeConfig liveOpsCompositeConfig, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
    LeaderboardUiNavigator leaderboardUiNavigator, LeaderboardIntroFlow leaderboardIntroFlow)
    : LiveOpsEventUnlocker(records, navigationContainer, dateTimeProvider, applicationStats, liveOpsCompositeConfig, uiScreenTemplateIdProvider)
{
    protected override string EventTypeKey => LiveOpsEventTypeKeys.Leaderboard;

    public override void SetActiveEvent(LiveOpsEventModel? eventModel)
    {
        base.SetActiveEvent(eventModel);
        leaderboardUiNavigator.SetActiveEvent(eventModel);
    }

    protected override BaseLiveOpsIntroScreen? ShowIntroScreenInternal() => leaderboardUiNavigator.ShowIntroScreen();

    protected override Task<bool> ShowIntroFlow() => leaderboardIntroFlow.Run();

    protected override bool VerifyHasNoProgress() => ActiveEvent?.LeaderboardModel is not null;
}
