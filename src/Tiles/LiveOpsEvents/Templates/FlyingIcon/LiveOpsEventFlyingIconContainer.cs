namespace Tiles.LiveOpsEvents.Templates.FlyingIcon;

/// <summary>The app's own flying icon templates by event type.</summary>
public sealed class LiveOpsEventFlyingIconContainer : KeyValueTemplateContainer<string, LiveOpsEventFlyingIcon>
{
    public LiveOpsEventFlyingIconContainer()
    {
    }

    public LiveOpsEventFlyingIconContainer(IEnumerable<KeyValuePair<string, LiveOpsEventFlyingIcon>> entries) : base(entries)
    {
    }
}
