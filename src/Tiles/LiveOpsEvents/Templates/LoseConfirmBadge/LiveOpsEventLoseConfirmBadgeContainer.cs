using Tiles.LiveOpsEvents.Screens.Confirmation;

namespace Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;

/// <summary>The app's own lose confirm badge templates by event type.</summary>
public sealed class LiveOpsEventLoseConfirmBadgeContainer : KeyValueTemplateContainer<string, LiveOpsEventLoseConfirmBadge>
{
    public LiveOpsEventLoseConfirmBadgeContainer()
    {
    }

    public LiveOpsEventLoseConfirmBadgeContainer(IEnumerable<KeyValuePair<string, LiveOpsEventLoseConfirmBadge>> entries) : base(entries)
    {
    }
}
