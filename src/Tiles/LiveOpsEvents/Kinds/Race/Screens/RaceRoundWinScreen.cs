/*
 * Celebrates a podium place by switching on one position object and its medals, then takes itself
 * off the stack. Loading picks the objects from the intent's rank; once loaded, the screen logs
 * and starts a wait for the animator's idle state, which ends in the pop.
 */
using Quorvex.UI.Animation;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>A round finished on the podium: the place and its medals, gone once the celebration settles.</summary>
public sealed class RaceRoundWinScreen : RaceRoundResultScreen<RaceRoundWinIntent>
{
    public GameObject? FirstPosition { get; set; }

    public GameObject? SecondPosition { get; set; }

    public GameObject? ThirdPosition { get; set; }

    public GameObject? GoldMedals { get; set; }

    public GameObject? SilverMedals { get; set; }

    public GameObject? BronzeMedals { get; set; }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        // Without an intent the rank is -1, which matches no place and hides all six objects; rank
        // 1 shows second place and silver.
        var rank = Intent?.Rank ?? -1;
        FirstPosition?.SetActive(rank == 0);
        GoldMedals?.SetActive(rank == 0);
        SecondPosition?.SetActive(rank == 1);
        SilverMedals?.SetActive(rank == 1);
        ThirdPosition?.SetActive(rank == 2);
        BronzeMedals?.SetActive(rank == 2);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        RaceAnalytics?.LogRaceRoundWinScreenShown();
        CloseWhenSettled().Forget("Closing the race's win failed");
    }

    private async Task CloseWhenSettled()
    {
        await AnimatorExtensions.WaitForState(GetComponent<Animator>(), AnimatorStateIdle, 0);
        // The screen may be destroyed or leave the stack during the wait, and a pop then could
        // remove another screen.
        if (IsAlive(this) && Navigation is { } navigation && navigation.Stack.Contains(this))
            await navigation.Pop(false);
    }
}
