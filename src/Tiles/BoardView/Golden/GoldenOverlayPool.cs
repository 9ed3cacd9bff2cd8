namespace Tiles.BoardView.Golden;

/// <summary>Golden overlays of one template, spawned under a tile's body.</summary>
public sealed class GoldenOverlayPool : Pool<Transform, TileGoldenFXController>
{
    protected override void Reinitialize(Transform parent, TileGoldenFXController item) => item.OnSpawned(parent, this);

    protected override void OnDespawned(TileGoldenFXController item) => item.OnDespawned();
}
