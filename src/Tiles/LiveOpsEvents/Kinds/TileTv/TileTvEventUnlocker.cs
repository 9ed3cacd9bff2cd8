using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>
/// Tile TV opens with more than 5 minutes left. Outside a level its screen is offered the first time each run of the
/// app asks, whatever intro was stored; after that, and always inside a level, the once-per-event rule decides.
/// </summary>
public sealed class TileTvEventUnlocker(LiveOpsEventUnlockerServices services, ILiveOpsEventLevelScreens levelScreens)
    : LiveOpsEventUnlocker(services)
{
    private bool wasTileTvShownInThisSession;

    protected override int MinimumTimeForEventToUnlockInMinutes => 5;

    protected override string EventTypeKey => LiveOpsEventTypes.TileTvEventTypeKey;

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
