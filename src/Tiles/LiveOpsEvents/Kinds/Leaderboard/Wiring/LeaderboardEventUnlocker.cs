using Tiles.App.Clock;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>The leaderboard opens at its configured level; its intro is never skipped for players updating from a version without intros.</summary>
public sealed class LeaderboardEventUnlocker(IRecords records, NavigationContainer navigationContainer, IDateTimeProvider dateTimeProvider,
    IApplicationStats applicationStats, LiveOpsCompositeConfig liveOpsCompositeConfig, UiScreenTemplateIdProvider uiScreenTemplateIdProvider)
    : LiveOpsEventUnlocker(records, navigationContainer, dateTimeProvider, applicationStats, liveOpsCompositeConfig, uiScreenTemplateIdProvider)
{
    protected override string EventTypeKey => LiveOpsEventTypeKeys.Leaderboard;

    protected override bool VerifyHasNoProgress() => ActiveEvent?.LeaderboardModel is not null;
}
