using Tiles.Assets;
using Tiles.LiveOpsEvents.Templates.FlyingIcon;
using Tiles.LiveOpsEvents.Templates.GameScreenCounter;
using Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.LiveOpsEvents.Templates.SagaMapBadge;

namespace Tiles.LiveOpsEvents.Templates;

/// <summary>
/// Loads the event widgets' template containers while the splash stands, one a frame, and holds them: the providers
/// still load theirs on first use, and then get the held one, so the first badge or progress bar of a run does not
/// build its family's whole container inside a frame of play (several milliseconds for the progress bars).
/// </summary>
public static class TemplateContainersAhead
{
    private static readonly Action<IAddressablesManager, TemplateKeyAddressContainer>[] Loads =
    [
        Hold<LiveOpsEventProgressBarContainer>(AddressablesKeys.LiveOpsEventProgressBarContainer),
        Hold<LiveOpsEventSagaMapBadgeContainer>(AddressablesKeys.LiveOpsEventSagaMapBadgeContainer),
        Hold<LiveOpsEventGameScreenCounterContainer>(AddressablesKeys.LiveOpsEventGameScreenCounterContainer),
        Hold<LiveOpsEventFlyingIconContainer>(AddressablesKeys.LiveOpsEventFlyingIconContainer),
        Hold<LiveOpsEventLoseConfirmBadgeContainer>(AddressablesKeys.LiveOpsEventLoseConfirmBadgeContainer),
    ];

    public static async Task Load(IAddressablesManager assets, TemplateKeyAddressContainer keys, Func<bool> splashStands, CancellationToken lifetime)
    {
        foreach (var load in Loads)
        {
            await Wait.NextFrame(lifetime);
            if (!splashStands())
                return;
            load(assets, keys);
        }
    }

    private static Action<IAddressablesManager, TemplateKeyAddressContainer> Hold<T>(string key) where T : class =>
        (assets, keys) =>
        {
            if (keys.Get(key) is { } address)
                _ = assets.LoadAsset<T>(address);
        };
}
