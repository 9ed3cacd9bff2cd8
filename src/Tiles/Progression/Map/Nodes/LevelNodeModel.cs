/*
 * Keeps a level's map data and tells listeners about changes. The setters for state, chest, photo
 * and line progress store the value first and then raise their event, so a handler that reads the
 * model back sees the new value; setting an equal value raises nothing. The other properties are
 * plain values that raise no event.
 */
using Tiles.Chapters;

namespace Tiles.Progression.Map.Nodes;

/// <summary>One level on the map: its state, chest, photo, the fill of the path into it, and where it stands.</summary>
public sealed class LevelNodeModel(int level)
{
    private LevelNodeStates state;
    private bool hasReward;
    private bool hasPhoto;
    private float lineProgress01;

    public int Level { get; } = level;

    public event Action<LevelNodeStates>? StateChanged;

    public event Action<bool>? HasRewardChanged;

    public event Action<bool>? HasPhotoChanged;

    public event Action<float>? OnProgress01Changed;

    public LevelNodeStates State
    {
        get => state;
        set
        {
            if (state == value)
                return;
            state = value;
            StateChanged?.Invoke(value);
        }
    }

    public bool HasReward
    {
        get => hasReward;
        set
        {
            if (hasReward == value)
                return;
            hasReward = value;
            HasRewardChanged?.Invoke(value);
        }
    }

    public bool HasPhoto
    {
        get => hasPhoto;
        set
        {
            if (hasPhoto == value)
                return;
            hasPhoto = value;
            HasPhotoChanged?.Invoke(value);
        }
    }

    public float LineProgress01
    {
        get => lineProgress01;
        set
        {
            // A skipped step leaves the stored value alone, so tiny steps add up until the
            // difference is large enough to report.
            if (NearlyEqual(lineProgress01, value))
                return;
            lineProgress01 = value;
            OnProgress01Changed?.Invoke(value);
        }
    }

    /// <summary>True only while the view handles a state change.</summary>
    public bool AttractAttention { get; set; }

    public Vector3 Position { get; set; }

    public Vector3 OffsetFromCenter { get; set; }

    public float Offset { get; set; }

    public float OffsetDelta { get; set; }

    public bool IsStartOfChapter { get; set; }

    public bool IsEndOfChapter { get; set; }

    public TileGameChapterConfig? Chapter { get; set; }

    public ChapterLevelConfig? ChapterLevelConfig { get; set; }

    public bool IsChapterLocked { get; set; }

    /// <summary>
    /// Handlers run inside the State setter, so the flag is up for them and down again afterwards.
    /// If the state is unchanged no event is raised and the request for attention has no effect.
    /// </summary>
    public void SetState(LevelNodeStates newState, bool attractAttention)
    {
        AttractAttention = attractAttention;
        State = newState;
        AttractAttention = false;
    }

    /// <summary>
    /// Relative tolerance of one millionth: 0.5 and 0.5000001 are equal, 0 and 0.000001 are not.
    /// The tiny floor makes two zeros equal.
    /// </summary>
    private static bool NearlyEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
