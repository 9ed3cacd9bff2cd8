using Tiles.Core.Tiles;

namespace Tiles.Core.MagicMatch;

/// <summary>Marks a tile that shows the shared magic-match icon; its view shows an overlay while it is on.</summary>
public sealed class MagicMatchTileBehavior : BaseTileBehavior
{
    public event Action<Tile?>? MagicMatchTileEnableStateChanged;

    public bool IsMagicMatchTile { get; private set; }

    public void SetMagicMatchTileEnabled(bool isEnabled)
    {
        IsMagicMatchTile = isEnabled;
        MagicMatchTileEnableStateChanged?.Invoke(Tile);
    }

    public void Clear()
    {
        IsMagicMatchTile = false;
        MagicMatchTileEnableStateChanged = null;
    }

    /// <summary>The scene's magic-match behaviours, reused from tile to tile.</summary>
    public sealed class Pool : TileBehaviorPool<MagicMatchTileBehavior>
    {
        protected override void Clear(MagicMatchTileBehavior item) => item.Clear();
    }
}
