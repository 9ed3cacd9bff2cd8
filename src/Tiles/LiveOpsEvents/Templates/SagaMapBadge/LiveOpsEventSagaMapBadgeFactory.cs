using Engine.Injection;
using Engine.Logging;
using Engine.Scenes;
using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Templates.SagaMapBadge;

public sealed class LiveOpsEventSagaMapBadgeFactory : TemplateFactory<LiveOpsEventSagaMapBadge, LiveOpsEventTemplateIntent>
{
    private ILiveOpsEventTemplateProvider<LiveOpsEventSagaMapBadge>? provider;

    [Inject]
    public void InjectProvider(ILiveOpsEventTemplateProvider<LiveOpsEventSagaMapBadge> templateProvider) => provider = templateProvider;

    public override LiveOpsEventSagaMapBadge? Create(LiveOpsEventTemplateIntent intent, Transform parentTransform)
    {
        if (provider is null || !IsInjected)
        {
            Log.Error("Calling Spawn() for LiveOpsEventSagaMapBadge before injection is forbidden.");
            return null;
        }
        if (provider.GetTemplate(intent.EventType) is not { } template)
            return null;
        var instance = CreateInternal(template, intent, parentTransform);
        if (instance is not null)
            instance.Initialize(intent.EventType);
        return instance;
    }
}
