using Engine.Injection;
using Engine.Logging;
using Engine.Scenes;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Templates.ProgressBar;

public sealed class LiveOpsEventProgressBarFactory : TemplateFactory<LiveOpsEventProgressBar, LiveOpsEventProgressBarIntent>
{
    private ILiveOpsEventTemplateProvider<LiveOpsEventProgressBar>? provider;

    [Inject]
    public void InjectProvider(ILiveOpsEventTemplateProvider<LiveOpsEventProgressBar> templateProvider) => provider = templateProvider;

    public override LiveOpsEventProgressBar? Create(LiveOpsEventProgressBarIntent intent, Transform parentTransform)
    {
        if (provider is null || !IsInjected)
        {
            Log.Error("Calling Spawn() for LiveOpsEventProgressBar before injection is forbidden.");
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
