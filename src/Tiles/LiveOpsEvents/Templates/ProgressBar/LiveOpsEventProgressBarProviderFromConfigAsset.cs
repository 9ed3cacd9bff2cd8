/*
 * Supplies progress bar templates from the app's own container.
 */
using Tiles.Assets;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Templates.ProgressBar;

public sealed class LiveOpsEventProgressBarProviderFromConfigAsset(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer)
    : BaseLiveOpsEventTemplateProviderFromConfigAsset<LiveOpsEventProgressBar, LiveOpsEventProgressBarContainer>(addressablesManager, templateKeyAddressContainer)
{
    /// <summary>
    /// TemplateContainersAhead loads the container under this same key, so the first lookup here
    /// need not be the one that builds it.
    /// </summary>
    protected override string AddressableKey => AddressablesKeys.LiveOpsEventProgressBarContainer;
}
