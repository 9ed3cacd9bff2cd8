namespace Tiles.Core.Tiles;

/// <summary>A scene's pool of one kind of tile behaviour: a returned behaviour forgets its tile and everything its kind kept.</summary>
public abstract class TileBehaviorPool<T> : Pool<T> where T : class, ITileBehavior
{
    protected override void OnDespawned(T item)
    {
        item.Tile = null;
        Clear(item);
    }

    protected abstract void Clear(T item);
}
