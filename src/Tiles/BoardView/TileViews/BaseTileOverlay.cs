namespace Tiles.BoardView.TileViews;

/// <summary>A pooled object laid on a tile view: golden, magic-match, booster and connected looks derive from it.</summary>
public abstract class BaseTileOverlay : Behaviour
{
    private IPool? pool;

    public void OnSpawned(Transform parent, IPool? ownerPool)
    {
        pool = ownerPool;
        Transform.SetParent(parent, worldPositionStays: false);
    }

    public virtual void OnDespawned()
    {
        pool = null;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Returns the overlay to its pool; one made without a pool is destroyed.</summary>
    public void Dispose()
    {
        if (pool is { } owner)
            owner.Despawn(this);
        else if (!IsDestroyed)
            Destroy(GameObject);
    }
}
