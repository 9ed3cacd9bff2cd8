using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Templates;

/// <summary>Makes a progress indicator and binds it to the event it was made for.</summary>
public abstract class LiveOpsEventIndicatorFactory<T, TIntent> : LiveOpsEventTemplateFactory<T, TIntent>
    where T : LiveOpsEventProgressIndicator
    where TIntent : LiveOpsEventTemplateIntent
{
    protected override void OnCreated(T instance, TIntent intent) => instance.Initialize(intent.EventType);
}
