/*
 * Groups a level's two editable numbers, both starting at 1, and compares them by current value.
 */
namespace Tiles.Core.Levels;

public sealed class LevelDetails
{
    public LevelDetail LayersCount { get; } = new(1, 1, Constants.MaxLayersCount);

    public LevelDetail TileIconsCount { get; } = new(1, 1, 100);

    public bool Equals(LevelDetails? other) =>
        other is not null && LayersCount.Value == other.LayersCount.Value && TileIconsCount.Value == other.TileIconsCount.Value;

    public override bool Equals(object? obj) => Equals(obj as LevelDetails);

    /// <summary>
    /// The hash follows the current numbers, so editing one while the object is a dictionary key
    /// would lose the entry.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(LayersCount.Value, TileIconsCount.Value);
}
