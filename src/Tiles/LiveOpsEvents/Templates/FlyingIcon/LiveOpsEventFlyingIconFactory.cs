/*
 * Creates flying icons by the inherited steps; only the name in the pre-injection error differs,
 * being the intent's.
 */
namespace Tiles.LiveOpsEvents.Templates.FlyingIcon;

public sealed class LiveOpsEventFlyingIconFactory : LiveOpsEventTemplateFactory<LiveOpsEventFlyingIcon, LiveOpsEventFlyingIconIntent>
{
    protected override string SpawnedName => nameof(LiveOpsEventFlyingIconIntent);
}
