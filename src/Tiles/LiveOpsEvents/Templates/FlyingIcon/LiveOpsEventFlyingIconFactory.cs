using Engine.Injection;
using Engine.Logging;
using Engine.Scenes;

namespace Tiles.LiveOpsEvents.Templates.FlyingIcon;

public sealed class LiveOpsEventFlyingIconFactory : TemplateFactory<LiveOpsEventFlyingIcon, LiveOpsEventFlyingIconIntent>
{
    private ILiveOpsEventTemplateProvider<LiveOpsEventFlyingIcon>? provider;

    [Inject]
    public void InjectProvider(ILiveOpsEventTemplateProvider<LiveOpsEventFlyingIcon> templateProvider) => provider = templateProvider;

    public override LiveOpsEventFlyingIcon? Create(LiveOpsEventFlyingIconIntent intent, Transform parentTransform)
    {
        if (provider is null || !IsInjected)
        {
            Log.Error("Calling Spawn() for LiveOpsEventFlyingIconIntent before injection is forbidden.");
            return null;
        }
        if (provider.GetTemplate(intent.EventType) is not { } template)
            return null;
        var instance = CreateInternal(template, intent, parentTransform);
        return instance;
    }
}
