/*
 * Stores an icon's tile count within 3 to 99 and announces changes to the count and its validity.
 */
namespace Tiles.Core.Levels;

/// <summary>One icon of a level and how many tiles carry it; valid in whole triples.</summary>
public sealed class LevelTileIcon
{
    public const int MinTilesCount = 3;
    public const int MaxTilesCount = 99;

    private int count;
    private bool isValid;

    public LevelTileIcon(int id)
    {
        Id = id;
        // Goes through the setter, so the new icon also becomes valid.
        Count = MinTilesCount;
    }

    public event Action<int>? OnCountChanged;

    public event Action<LevelTileIcon>? OnIsValidChanged;

    public int Id { get; }

    public bool IsValid => isValid;

    public int Count
    {
        get => count;
        set
        {
            // Compares before clamping: writing 0 over 3 stores 3 again and still raises
            // OnCountChanged. Writing 5 makes the icon invalid; 100 becomes 99, which is valid.
            if (value == count)
                return;
            count = Math.Clamp(value, MinTilesCount, MaxTilesCount);
            OnCountChanged?.Invoke(count);
            var valid = count % 3 == 0;
            if (valid == isValid)
                return;
            isValid = valid;
            OnIsValidChanged?.Invoke(this);
        }
    }
}
