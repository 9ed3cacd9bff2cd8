/*
 * Picks the place to show from the intent's rank while loading, then logs the showing and starts
 * its own closing once loaded.
 */
using Quorvex.UI.Animation;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>A round finished fourth or fifth: the place, held at least two seconds and until it settles.</summary>
public sealed class RaceRoundLoseScreen : RaceRoundResultScreen<RaceRoundLoseIntent>
{
    public const double MinimalIdleWaitTime = 2.0;

    public GameObject? FourthPosition { get; set; }

    public GameObject? FifthPosition { get; set; }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        // Rank 3 is fourth place and rank 4 fifth; any other rank, or no intent, hides both.
        FourthPosition?.SetActive(Intent?.Rank == 3);
        FifthPosition?.SetActive(Intent?.Rank == 4);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        RaceAnalytics?.LogRaceRoundLoseScreenShown();
        CloseWhenSettled().Forget("Closing the race's loss failed");
    }

    private async Task CloseWhenSettled()
    {
        // The waits run together and the longer decides: idle after 0.5 s still holds for 2 s,
        // idle after 3 s holds for 3 s.
        await Task.WhenAll(AnimatorExtensions.WaitForState(GetComponent<Animator>(), AnimatorStateIdle, 0), Wait.Seconds(MinimalIdleWaitTime));
        await CloseWhenOnTop();
    }
}
