using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Particles;

/// <summary>
/// The pool of one particle template, by its type. A spawned effect stands where the tile is drawn: on its body,
/// which flies to the hand while the view itself stays where the tile lay on the board.
/// </summary>
public sealed class TileParticleSystemPool(TileParticleSystemType particleSystemType) : Pool<BaseTileView, TileParticleSystem>
{
    public TileParticleSystemType ParticleSystemType { get; } = particleSystemType;

    protected override void Reinitialize(BaseTileView view, TileParticleSystem item)
    {
        var anchor = view is TileViewClassic classic ? classic.BodyTransform : view.Transform;
        item.Transform.Position = anchor.Position;
        item.Transform.Rotation = anchor.Rotation;
        item.TileParticleSystemType = ParticleSystemType;
        item.GameObject.SetActive(true);
        item.OnSpawned();
    }

    protected override void OnDespawned(TileParticleSystem item) => item.OnDespawned();
}
