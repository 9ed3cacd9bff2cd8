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

/// <summary>A round finished on the podium: the place and its medals, gone once the celebration settles.</summary>
public sealed class RaceRoundWinScreen : AddressableUiScreen<RaceRoundWinIntent>
{
    private ILiveOpsEventFacadeProvider? facadeProvider;

    public GameObject? FirstPosition { get; set; }

    public GameObject? SecondPosition { get; set; }

    public GameObject? ThirdPosition { get; set; }

    public GameObject? GoldMedals { get; set; }

    public GameObject? SilverMedals { get; set; }

    public GameObject? BronzeMedals { get; set; }

    [Inject]
    public void InjectWin(ILiveOpsEventFacadeProvider facadeProvider) => this.facadeProvider = facadeProvider;

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventTerm.ApplyAll(GameObject, Intent?.Id);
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
        (facadeProvider?.Get(Intent?.Id ?? string.Empty)?.Analytics as RaceAnalytics)?.LogRaceRoundWinScreenShown();
        CloseWhenSettled().Forget("Closing the race's win failed");
    }

    private async Task CloseWhenSettled()
    {
        await AnimatorExtensions.WaitForState(GetComponent<Animator>(), AnimatorStateIdle, 0);
        if (IsAlive(this) && Navigation is { } navigation && navigation.Stack.Contains(this))
            await navigation.Pop(false);
    }
}
