using Tiles.App.Clock;
using Tiles.App.Platform;
using Tiles.Core.Records;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Unlocking;

/// <summary>What every kind's unlocker is made from, resolved once in the kind's container so each kind asks only for its own extras.</summary>
public sealed class LiveOpsEventUnlockerServices(IRecords records, NavigationContainer navigationContainer, IDateTimeProvider dateTimeProvider,
    IApplicationStats applicationStats, LiveOpsCompositeConfig liveOpsCompositeConfig, UiScreenTemplateIdProvider uiScreenTemplateIdProvider)
{
    public IRecords Records => records;

    public NavigationContainer NavigationContainer => navigationContainer;

    public IDateTimeProvider DateTimeProvider => dateTimeProvider;

    public IApplicationStats ApplicationStats => applicationStats;

    public LiveOpsCompositeConfig LiveOpsCompositeConfig => liveOpsCompositeConfig;

    public UiScreenTemplateIdProvider UiScreenTemplateIdProvider => uiScreenTemplateIdProvider;
}
