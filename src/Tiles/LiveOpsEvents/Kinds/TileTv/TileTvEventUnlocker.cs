using Tiles.App.Clock;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>
/// Tile TV opens with more than 5 minutes left. Outside a level its screen is offered the first time each run of the
/// app asks, whatever intro was stored; after that, and always inside a level, the once-per-event rule decides.
/// </summary>
public sealed class TileTvEventUnlocker(IRecords records, NavigationContainer navigationContainer, IDateTimeProvider dateTimeProvider,
    IApplicationStats applicationStats, LiveOpsCompositeConfig liveOpsCompositeConfig, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
    ILiveOpsEventLevelScreens levelScreens)
    : LiveOpsEventUnlocker(records, navigationContainer, dateTimeProvider, applicationStats, liveOpsCompositeConfig, uiScreenTemplateIdProvider)
{
    private bool wasTileTvShownInThisSession;

    protected override int MinimumTimeForEventToUnlockInMinutes => 5;

    protected override string EventTypeKey => LiveOpsEventTypeKeys.TileTv;

    protected override BaseLiveOpsIntroScreen? ShowIntroScreenInternal()
    {
        wasTileTvShownInThisSession = true;
        return NavigationContainer.SceneNavigation?.Push<TileTvScreen, LiveOpsEventIntent>(
            new LiveOpsEventIntent { Id = EventTypeKey, AssetBundleId = ActiveEvent?.AssetBundleId }, true);
    }

    protected override bool ShouldShowIntroPopup()
    {
        var inLevel = levelScreens.IsGameScreenOpen(NavigationContainer.SceneNavigation);
        return (!inLevel && !wasTileTvShownInThisSession && ActiveEvent is not null) || base.ShouldShowIntroPopup();
    }
}
