using Engine.Animation;
using Engine.Injection;
using Engine.Scenes;
using Engine.Tasks;
using Quorvex.UI.Animation;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>A round finished fourth or fifth: the place, held at least two seconds and until it settles.</summary>
public sealed class RaceRoundLoseScreen : AddressableUiScreen<RaceRoundLoseIntent>
{
    public const double MinimalIdleWaitTime = 2.0;

    private ILiveOpsEventFacadeProvider? facadeProvider;

    public GameObject? FourthPosition { get; set; }

    public GameObject? FifthPosition { get; set; }

    [Inject]
    public void InjectLose(ILiveOpsEventFacadeProvider facadeProvider) => this.facadeProvider = facadeProvider;

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventTerm.ApplyAll(GameObject, Intent?.Id);
        FourthPosition?.SetActive(Intent?.Rank == 3);
        FifthPosition?.SetActive(Intent?.Rank == 4);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        (facadeProvider?.Get(Intent?.Id ?? string.Empty)?.Analytics as RaceAnalytics)?.LogRaceRoundLoseScreenShown();
        CloseWhenSettled().Forget("Closing the race's loss failed");
    }

    private async Task CloseWhenSettled()
    {
        await Task.WhenAll(AnimatorExtensions.WaitForState(GetComponent<Animator>(), AnimatorStateIdle, 0), Wait.Seconds(MinimalIdleWaitTime));
        if (IsAlive(this))
            Close();
    }
}
