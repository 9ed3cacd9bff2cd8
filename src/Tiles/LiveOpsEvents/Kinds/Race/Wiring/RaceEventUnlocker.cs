using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>
/// The race opens at "races_unlock_level" with more than 30 minutes left and a target of at least one level; setting its
/// event tells the mechanics.
/// </summary>
public sealed class RaceEventUnlocker(LiveOpsEventUnlockerServices services, RaceMechanics mechanics, Lazy<RaceUiNavigator> uiNavigator)
    : LiveOpsEventUnlocker(services)
{
    public event Action? ActiveEventSet;

    protected override int MinimumTimeForEventToUnlockInMinutes => 30;

    protected override string EventTypeKey => LiveOpsEventTypes.RaceEventTypeKey;

    public override void SetActiveEvent(LiveOpsEventModel? eventModel)
    {
        base.SetActiveEvent(eventModel);
        ActiveEventSet?.Invoke();
    }

    // A race to fewer than one level makes no round: its introduction and progress would offer a race that cannot be
    // run, so it stays locked and out of sight.
    protected override bool ShouldShowIntroPopup() => base.ShouldShowIntroPopup() && ActiveEvent is not RaceLiveOpsEventModel { RaceModel.Target: < 1 };

    protected override BaseLiveOpsIntroScreen? ShowIntroScreenInternal() => uiNavigator.Value.ShowIntroOverlay();

    /// <summary>The introduction, then, when it was left with play, the round's progress; true when that too was left with play.</summary>
    protected override async Task<bool> ShowIntroFlow()
    {
        if (ShowIntroScreenInternal() is not { } intro)
            return false;
        await intro.CloseTask;
        if (intro.CloseReason != PlayButtonCloseReason)
            return false;
        if (uiNavigator.Value.ShowProgressionScreen(true) is not { } progress)
            return false;
        await progress.CloseTask;
        return progress.CloseReason == PlayButtonCloseReason;
    }

    protected override bool VerifyHasNoProgress()
    {
        if (ActiveEvent is not RaceLiveOpsEventModel { RaceModel: not null })
            return false;
        return !mechanics.HasActiveRace || mechanics.PlayerProgress < 1;
    }
}
