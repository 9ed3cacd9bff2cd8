using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.Overlays;

/// <summary>The event's own bundle first, then the built-in container.</summary>
public sealed class TileOverlayTemplateProviderFromProviders(IReadOnlyList<ILiveOpsEventTemplateProvider<BaseTileOverlay>> providers)
    : BaseLiveOpsEventTemplateProviderFromProviders<BaseTileOverlay>(providers);
