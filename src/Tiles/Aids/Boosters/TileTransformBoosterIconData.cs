namespace Tiles.Aids.Boosters;

/// <summary>The icon that transformed tiles share: id −2, with the picture the app hands over.</summary>
public sealed class TileTransformBoosterIconData
{
    public int Id => BoosterConstants.DefaultTransformBoosterIconId;

    public Sprite? Icon { get; init; }
}
