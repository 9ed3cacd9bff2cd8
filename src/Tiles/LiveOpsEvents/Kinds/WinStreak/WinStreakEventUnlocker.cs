using Tiles.App.Clock;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>The win streak opens at its configured level; its introduction is the ladder itself.</summary>
public sealed class WinStreakEventUnlocker(IRecords records, NavigationContainer navigationContainer, IDateTimeProvider dateTimeProvider,
    IApplicationStats applicationStats, LiveOpsCompositeConfig liveOpsCompositeConfig, UiScreenTemplateIdProvider uiScreenTemplateIdProvider)
    : LiveOpsEventUnlocker(records, navigationContainer, dateTimeProvider, applicationStats, liveOpsCompositeConfig, uiScreenTemplateIdProvider)
{
    protected override string EventTypeKey => LiveOpsEventTypeKeys.WinStreak;

    protected override BaseLiveOpsIntroScreen? ShowIntroScreenInternal() =>
        NavigationContainer.SceneNavigation?.Push<WinStreakScreen, LiveOpsEventIntent>(new LiveOpsEventIntent { Id = EventTypeKey }, true);
}
