/*
 * Holds one chapter read from JSON and maps saga level numbers to entries of its own level list.
 * Initialize has to run first, because the level bounds are not in the JSON and stay 0 until then.
 */
using Quorvex.Platform.Rewards;

namespace Tiles.Chapters;

/// <summary>One chapter of the saga; its level numbers come from its place in the chapter set.</summary>
public class ChapterConfig<TGameSpecificChapterConfig>
    where TGameSpecificChapterConfig : class
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("levels_number")]
    public int LevelsCount { get; set; }

    [JsonProperty("config")]
    public TGameSpecificChapterConfig? Config { get; set; }

    [JsonProperty("rewards")]
    public Reward[]? Rewards { get; set; }

    [JsonProperty("levels")]
    public ChapterLevelConfig[]? ChapterLevelConfigs { get; set; }

    [JsonIgnore]
    public bool HasRewards => Rewards is { Length: > 0 };

    [JsonIgnore]
    public int LevelNumberStart { get; private set; }

    [JsonIgnore]
    public int LevelNumberFinish { get; private set; }

    public virtual void Initialize(int levelStartChapter)
    {
        LevelNumberStart = levelStartChapter;
        // The last level is inclusive: a start of 21 with 20 levels gives 40. A chapter with no
        // levels finishes one below its start.
        LevelNumberFinish = levelStartChapter + LevelsCount - 1;
    }

    public ChapterLevelConfig? GetChapterLevelConfig(int levelNumber)
    {
        if (ChapterLevelConfigs is null)
            return null;
        // Level 23 in a chapter starting at 21 gives index 2. A list shorter than the chapter
        // yields null for the levels beyond it.
        var index = levelNumber - LevelNumberStart;
        return index >= 0 && index < ChapterLevelConfigs.Length ? ChapterLevelConfigs[index] : null;
    }
}
