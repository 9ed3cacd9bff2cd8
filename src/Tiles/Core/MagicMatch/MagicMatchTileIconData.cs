namespace Tiles.Core.MagicMatch;

/// <summary>The icon that magic-match tiles show: always the magic-match id, with the picture the app hands over.</summary>
public sealed class MagicMatchTileIconData
{
    public int Id => MagicMatchTilesGenerator.MagicMatchIconId;

    public Sprite? Icon { get; init; }
}
