using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>What the race's round result screens share: the kind's texts and the race's analytics for the event shown.</summary>
public abstract class RaceRoundResultScreen<TIntent> : AddressableUiScreen<TIntent>
    where TIntent : UiScreenTemplateWithIdIntent
{
    private ILiveOpsEventFacadeProvider? facadeProvider;

    /// <summary>The analytics of the race the intent names, when that race is bound.</summary>
    protected RaceAnalytics? RaceAnalytics => facadeProvider?.Get(Intent?.Id ?? string.Empty)?.Analytics as RaceAnalytics;

    [Inject]
    public void InjectFacadeProvider(ILiveOpsEventFacadeProvider facadeProvider) => this.facadeProvider = facadeProvider;

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventTerm.ApplyAll(GameObject, Intent?.Id);
    }
}
