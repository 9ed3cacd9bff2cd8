using Tiles.LiveOpsEvents.Screens.Confirmation;

namespace Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;

public sealed class LiveOpsEventLoseConfirmBadgeFactory : LiveOpsEventTemplateFactory<LiveOpsEventLoseConfirmBadge, LiveOpsEventLoseConfirmBadgeIntent>
{
    protected override void OnCreated(LiveOpsEventLoseConfirmBadge instance, LiveOpsEventLoseConfirmBadgeIntent intent)
    {
        // The shared badge wears the emblem of the event it warns for, not the generic gift.
        Looks.LiveOpsEventIcon.ApplyAll(instance.GameObject, intent.EventType);
        instance.Initialize();
    }
}
