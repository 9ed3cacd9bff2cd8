/*
 * Keeps the golden overlay pool in step with the template the provider gives, comparing its
 * identity with the one recorded at registration and leaving a matching pool alone.
 */
using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.Overlays;

/// <summary>At scene start, (re)builds the golden overlay's pool when its template changed.</summary>
public sealed class LiveOpsEventTileOverlayFactoryInitializer(LiveOpsEventTileOverlayFactory factory, ILiveOpsEventTemplateProvider<BaseTileOverlay> templateProvider)
    : IInitializable
{
    public const string GoldenTilesEventKey = "golden_tiles";

    public void Initialize() => ReinitializeLiveOpsEventTileOverlayFactory();

    public void ReinitializeLiveOpsEventTileOverlayFactory()
    {
        var template = templateProvider.GetTemplate(GoldenTilesEventKey);
        if (factory.IsFactoryForOverlayTypeRegistered(TileOverlayType.Golden))
        {
            if (template is not null && LiveOpsEventTileOverlayFactory.InstanceIdOf(template) == factory.GetTemplateInstanceIdFor(TileOverlayType.Golden))
                return;
            // Must come before registering, as the factory refuses a kind it already holds. With a
            // null template the old pool still goes, and the call below only logs an error.
            factory.UnregisterFactoryForOverlayType(TileOverlayType.Golden);
        }
        factory.RegisterFactoryForOverlayType(TileOverlayType.Golden, template);
    }
}
