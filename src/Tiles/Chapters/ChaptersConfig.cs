/*
 * Maps a saga-wide level number to its chapter, that chapter's level config and its level pack.
 * Initialize must run before the chapter lookups, because it hands each chapter the first level
 * number its range starts from; the counts need only each chapter's LevelsCount. IsValid checks
 * the two lists against each other, so that chapters and packs cover the same levels.
 */
using System.Runtime.Serialization;

namespace Tiles.Chapters;

/// <summary>A chapter set: the saga's chapters in order and the packs that hold their levels.</summary>
[DataContract]
public class ChaptersConfig<TChapterConfig, TGameSpecificChapterConfig>
    where TChapterConfig : ChapterConfig<TGameSpecificChapterConfig>
    where TGameSpecificChapterConfig : class
{
    [DataMember(Name = "id")]
    public int Id { get; set; }

    [DataMember(Name = "levels")]
    public List<LevelPackConfig>? LevelPackConfigs { get; set; }

    [DataMember(Name = "chapters")]
    public List<TChapterConfig>? Chapters { get; set; }

    /// <summary>
    /// With no chapters the end index is -1, so the sum loop never runs and the count is 0.
    /// </summary>
    public int LevelsCount => CountLevelsInChapters((Chapters?.Count ?? 0) - 1);

    /// <summary>Numbers the chapters by their place: chapter 0 holds levels 1 to its count, the next goes on.</summary>
    public void Initialize()
    {
        var start = 1;
        foreach (var chapter in Chapters ?? [])
        {
            chapter.Initialize(start);
            // Chapters of 10 and 15 levels start at 1 and 11, and a third would start at 26.
            start += chapter.LevelsCount;
        }
    }

    /// <summary>Levels in chapters 0 to <paramref name="endIndex"/> inclusive; -1 past the last chapter.</summary>
    public int CountLevelsInChapters(int endIndex)
    {
        var chapters = Chapters ?? [];
        if (endIndex >= chapters.Count)
            return -1;
        var sum = 0;
        for (var i = 0; i <= endIndex; i++)
            sum += chapters[i].LevelsCount;
        return sum;
    }

    /// <summary>
    /// Both ends are inclusive; where ranges overlap, the pack earlier in the list wins.
    /// </summary>
    public LevelPackConfig? GetLevelPack(int levelNumber) =>
        LevelPackConfigs?.FirstOrDefault(p => p.From <= levelNumber && levelNumber <= p.To);

    /// <summary>A plain loop: the map asks this for every level of the saga as it opens.</summary>
    public int GetChapterIndexForLevel(int levelNumber)
    {
        if (Chapters is not { } chapters)
            return -1;
        for (var i = 0; i < chapters.Count; i++)
        {
            if (chapters[i].LevelNumberStart <= levelNumber && levelNumber <= chapters[i].LevelNumberFinish)
                return i;
        }
        return -1;
    }

    public TChapterConfig? GetChapter(int levelNumber)
    {
        var index = GetChapterIndexForLevel(levelNumber);
        // An index of 0 or more proves Chapters is not null.
        return index < 0 ? null : Chapters![index];
    }

    public ChapterLevelConfig? GetChapterLevelConfig(int levelNumber) => GetChapter(levelNumber)?.GetChapterLevelConfig(levelNumber);

    public bool IsValid()
    {
        var reason = InvalidReason();
        if (reason is null)
            return true;
        Log.Exception(GetInvalidMessage(reason));
        return false;
    }

    public string GetInvalidMessage(string message) => $"Chapter set config {Id} is not valid. {message}";

    /// <summary>
    /// Returns the first broken rule, or null when the set is sound; the null checks come first
    /// because the later steps read both lists.
    /// </summary>
    private string? InvalidReason()
    {
        if (Chapters is null)
            return "Chapters is null.";
        if (LevelPackConfigs is null)
            return "LevelPackConfigs is null.";
        var count = LevelsCount;
        if (count == 0)
            return "There are 0 levels.";
        for (var level = 1; level <= count; level++)
        {
            if (GetLevelPack(level) is null)
                return $"There is no levelPack for level {level}";
        }
        // Catches packs that reach too far: with 25 levels and packs 1-10 and 11-30, every level
        // has a pack, yet 30 differs from 25.
        var lastInPacks = LevelPackConfigs.Count == 0 ? 0 : LevelPackConfigs.Max(p => p.To);
        return lastInPacks == count ? null : $"There are {count} levels in chapters, but {lastInPacks} in level packs";
    }
}
