/*
 * Routes each request for an overlay to the factory that owns its kind, so callers need to know
 * only the TileOverlayType. The factories are injected and do the making; this class holds no
 * overlays itself. Callers must be ready for null, which an unknown kind gives.
 */
using Tiles.BoardView.Connected;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.MagicMatch;
using Tiles.BoardView.TileViews;
using Tiles.BoardView.TransformBooster;

namespace Tiles.BoardView.Overlays;

/// <summary>Makes a tile overlay of a kind, each kind from its own factory.</summary>
public sealed class TileOverlayProvider : ITileOverlayProvider
{
    private readonly TileBoosterTransformFXController.Factory transformFactory;
    private readonly LiveOpsEventTileOverlayFactory liveOpsEventFactory;
    private readonly TileBoosterDestructionFXController.Factory destructionFactory;
    private readonly ConnectedTileOverlay.Factory connectedFactory;
    private readonly MagicMatchTileOverlayFactory magicMatchFactory;

    public TileOverlayProvider(TileBoosterTransformFXController.Factory transformFactory, LiveOpsEventTileOverlayFactory liveOpsEventFactory,
        TileBoosterDestructionFXController.Factory destructionFactory, ConnectedTileOverlay.Factory connectedFactory, MagicMatchTileOverlayFactory magicMatchFactory)
    {
        this.transformFactory = transformFactory;
        this.liveOpsEventFactory = liveOpsEventFactory;
        this.destructionFactory = destructionFactory;
        this.connectedFactory = connectedFactory;
        this.magicMatchFactory = magicMatchFactory;
        // Builds the magic-match pool now instead of at the first such tile. Initialize returns at
        // once when the pool exists, so the factory's Create can call it again at no cost.
        magicMatchFactory.Initialize();
    }

    public BaseTileOverlay? Create(Transform parent, TileOverlayType tileOverlayType)
    {
        switch (tileOverlayType)
        {
            case TileOverlayType.Golden:
                // Golden overlays depend on a pool registered at run time; while there is none,
                // the factory logs the matter and returns null.
                return liveOpsEventFactory.Create(parent, TileOverlayType.Golden);
            case TileOverlayType.BoosterTransform:
                return transformFactory.Create(parent);
            case TileOverlayType.BoosterDestruction:
                return destructionFactory.Create(parent);
            case TileOverlayType.Connected:
                return connectedFactory.Create(parent);
            case TileOverlayType.MagicMatchTile:
                return magicMatchFactory.Create(parent);
            default:
                // Logged and not thrown, so the caller goes on without an overlay. A new
                // TileOverlayType ends here until it gets a case above.
                Log.Exception(new ArgumentOutOfRangeException(nameof(tileOverlayType), tileOverlayType,
                    string.Format(CultureInfo.InvariantCulture, "tileOverlayType {0}", tileOverlayType)));
                return null;
        }
    }
}
