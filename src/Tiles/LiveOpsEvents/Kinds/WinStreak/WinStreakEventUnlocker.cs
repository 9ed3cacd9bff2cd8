/*
 * Ties the shared unlocking flow to the win streak's event type and opens the ladder screen as its
 * introduction.
 */
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>The win streak opens at its configured level; its introduction is the ladder itself.</summary>
public sealed class WinStreakEventUnlocker(LiveOpsEventUnlockerServices services)
    : LiveOpsEventUnlocker(services)
{
    protected override string EventTypeKey => LiveOpsEventTypes.WinStreakEventTypeKey;

    /// <summary>
    /// Gives null without a scene navigation. The plain intent is not a WinStreakScreenIntent, so
    /// the ladder opens without the balloon's move.
    /// </summary>
    protected override BaseLiveOpsIntroScreen? ShowIntroScreenInternal() =>
        NavigationContainer.SceneNavigation?.Push<WinStreakScreen, LiveOpsEventIntent>(new LiveOpsEventIntent { Id = EventTypeKey }, true);
}
