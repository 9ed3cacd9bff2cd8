using Tiles.Chapters;

namespace Tiles.Progression.Map;

/// <summary>What the map shows: the player's level, the chapters as themes, the levels with rewards and where the camera stands.</summary>
public sealed class ProgressionMapModel
{
    private const float SameSpotSquared = 1e-10f;
    private Vector3 focusPosition;

    public int MinLevel { get; set; }

    public int MaxLevel { get; set; }

    public int Level { get; set; }

    public int FirstVisibleLevel { get; set; }

    public int LastVisibleLevel { get; set; }

    public int UnlockedLevels { get; set; }

    public bool HasPendingRewards { get; set; }

    /// <summary>Kept sorted by start level.</summary>
    public List<Theme> Themes { get; } = [];

    public Dictionary<int, List<LevelWithRewards>> LevelsWithRewards { get; } = [];

    public MapBounds Bounds { get; set; }

    public event Action<Vector3>? FocusPositionChanged;

    public Vector3 FocusPosition
    {
        get => focusPosition;
        set
        {
            if (Vector3.DistanceSquared(focusPosition, value) < SameSpotSquared)
                return;
            focusPosition = value;
            FocusPositionChanged?.Invoke(value);
        }
    }

    public void Clear()
    {
        Level = 0;
        UnlockedLevels = 0;
        MinLevel = 0;
        MaxLevel = 0;
        FirstVisibleLevel = 0;
        LastVisibleLevel = 0;
        Themes.Clear();
        LevelsWithRewards.Clear();
    }

    /// <summary>The first level of the first chapter that starts above the level; -1 when none does.</summary>
    public int GetFirstLevelOfNextChapter(int level)
    {
        foreach (var theme in Themes)
        {
            if (theme.StartLevel > level)
                return theme.StartLevel;
        }
        return -1;
    }

    public int GetLastLevelOfCurrentChapter()
    {
        var next = GetFirstLevelOfNextChapter(Level);
        return next == -1 ? MaxLevel : next - 1;
    }
}
