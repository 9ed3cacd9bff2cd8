using Engine.Injection;
using Engine.Logging;
using Engine.Scenes;
using Tiles.LiveOpsEvents.Screens.Confirmation;

namespace Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;

public sealed class LiveOpsEventLoseConfirmBadgeFactory : TemplateFactory<LiveOpsEventLoseConfirmBadge, LiveOpsEventLoseConfirmBadgeIntent>
{
    private ILiveOpsEventTemplateProvider<LiveOpsEventLoseConfirmBadge>? provider;

    [Inject]
    public void InjectProvider(ILiveOpsEventTemplateProvider<LiveOpsEventLoseConfirmBadge> templateProvider) => provider = templateProvider;

    public override LiveOpsEventLoseConfirmBadge? Create(LiveOpsEventLoseConfirmBadgeIntent intent, Transform parentTransform)
    {
        if (provider is null || !IsInjected)
        {
            Log.Error("Calling Spawn() for LiveOpsEventLoseConfirmBadge before injection is forbidden.");
            return null;
        }
        if (provider.GetTemplate(intent.EventType) is not { } template)
            return null;
        var instance = CreateInternal(template, intent, parentTransform);
        if (instance is not null)
        {
            // The shared badge wears the emblem of the event it warns for, not the generic gift.
            Looks.LiveOpsEventIcon.ApplyAll(instance.GameObject, intent.EventType);
            instance.Initialize();
        }
        return instance;
    }
}
