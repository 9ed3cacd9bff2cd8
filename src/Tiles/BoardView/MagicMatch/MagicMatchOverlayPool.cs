/*
 * Hands each spawned overlay its parent and this pool, and leaves the work of spawning and
 * despawning to the overlay's own hooks.
 */
namespace Tiles.BoardView.MagicMatch;

/// <summary>Magic-match overlays spawned under a tile's body.</summary>
public sealed class MagicMatchOverlayPool : Pool<Transform, TileMagicMatchFXController>
{
    protected override void Reinitialize(Transform parent, TileMagicMatchFXController item) => item.OnSpawned(parent, this);

    protected override void OnDespawned(TileMagicMatchFXController item) => item.OnDespawned();
}
