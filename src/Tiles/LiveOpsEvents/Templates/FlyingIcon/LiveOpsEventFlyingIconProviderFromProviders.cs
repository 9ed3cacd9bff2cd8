/*
 * Closes the generic composite for flying icons, so that bindings can name it as a concrete type.
 */
namespace Tiles.LiveOpsEvents.Templates.FlyingIcon;

public sealed class LiveOpsEventFlyingIconProviderFromProviders(IEnumerable<ILiveOpsEventTemplateProvider<LiveOpsEventFlyingIcon>> providers)
    : BaseLiveOpsEventTemplateProviderFromProviders<LiveOpsEventFlyingIcon>(providers);
