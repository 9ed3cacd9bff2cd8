using Tiles.Core.Tiles;

namespace Tiles.Core.Connected;

/// <summary>One half of a linked pair: a linked tile can be taken only when its partner is free as well.</summary>
public sealed class ConnectedTileBehavior : BaseTileBehavior
{
    private ConnectedTileBehavior? linkedConnectedBehavior;

    public event Action<Tile?>? LinkedTileChanged;

    public string? LinkedTileBreakSource { get; set; }

    public bool IsParent { get; private set; }

    public ConnectedTileBehavior? LinkedConnectedBehavior => linkedConnectedBehavior;

    public Tile? LinkedTile => linkedConnectedBehavior?.Tile;

    public Vector4Int TilePosition => Tile?.Position ?? Vector4Int.zero;

    public override bool TileSelectabilityAllowed => LinkedTile is not { } partner || !partner.HasElementAbove;

    public void Link(ConnectedTileBehavior behavior, bool isParent)
    {
        linkedConnectedBehavior = behavior;
        IsParent = isParent;
        LinkedTileChanged?.Invoke(Tile);
    }

    public void Unlink(string source)
    {
        LinkedTileBreakSource = source;
        linkedConnectedBehavior = null;
        LinkedTileChanged?.Invoke(Tile);
    }

    /// <summary>Back to the pool: no partner, source, parent flag or listeners.</summary>
    public void Clear()
    {
        linkedConnectedBehavior = null;
        LinkedTileBreakSource = null;
        IsParent = false;
        LinkedTileChanged = null;
    }

    /// <summary>The scene's connected behaviours, reused from tile to tile.</summary>
    public sealed class Pool : TileBehaviorPool<ConnectedTileBehavior>
    {
        protected override void Clear(ConnectedTileBehavior item) => item.Clear();
    }
}
