namespace Tiles.Core.Layout;

/// <summary>An icon id and the number of tiles that will carry it.</summary>
public sealed class TileIcon(int id, int count = 0)
{
    public int Id { get; } = id;

    public int Count { get; set; } = count;

    public override string ToString() => $"{Id}×{Count}";

    /// <summary>Makes the editable icon of a level from its id.</summary>
    public sealed class Factory : Factory<int, Levels.LevelTileIcon>;
}
