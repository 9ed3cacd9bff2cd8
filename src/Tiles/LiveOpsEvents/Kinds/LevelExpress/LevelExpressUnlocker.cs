using Tiles.App.Clock;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>Level express opens at its configured level (15 unless the events config says otherwise) with more than 30 minutes left.</summary>
public sealed class LevelExpressUnlocker(IRecords records, NavigationContainer navigationContainer, IDateTimeProvider dateTimeProvider,
    IApplicationStats applicationStats, LiveOpsCompositeConfig liveOpsCompositeConfig, UiScreenTemplateIdProvider uiScreenTemplateIdProvider)
    : LiveOpsEventUnlocker(records, navigationContainer, dateTimeProvider, applicationStats, liveOpsCompositeConfig, uiScreenTemplateIdProvider)
{
    protected override string EventTypeKey => LiveOpsEventTypeKeys.LevelExpress;
}
