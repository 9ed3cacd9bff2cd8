/*
 * Shows the timer intro popup, but only after the deal and only when the processor can run a timer
 * for the level.
 */
using Quorvex.UI.Navigation;
using Tiles.Aids.PreGame;
using Tiles.Aids.Timer.Intro;

namespace Tiles.Aids.Timer;

/// <summary>After the deal of a timed level, shows how long the level lasts.</summary>
public sealed class PreGameLevelTimerFlow(LevelTimerProcessor levelTimerProcessor, INavigation navigation) : IPreGameOverlayFlow
{
    public bool WillShowBeforeDeal() => false;

    public bool WillShowAfterDeal() => levelTimerProcessor.CanRunTimer();

    public Task ShowBeforeDeal() => Task.CompletedTask;

    public async Task ShowAfterDeal()
    {
        // Waiting on CloseTask keeps this step unfinished until the intro closes, so a caller that
        // awaits it waits too.
        var popup = navigation.Push<PopupTimerIntro, PopupTimerIntroIntent>(new PopupTimerIntroIntent(levelTimerProcessor.TotalLevelTime), true);
        await popup.CloseTask;
    }
}
