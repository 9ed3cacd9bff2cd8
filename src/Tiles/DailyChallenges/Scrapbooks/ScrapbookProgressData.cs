using Quorvex.Platform.Storage;
using Tiles.App.Clock;
using Tiles.App.Config;

namespace Tiles.DailyChallenges.Scrapbooks;

/// <summary>
/// How far the player got in one scrapbook: the local times of each win, of each video unlock and of each start.
/// The number of wins is the only record of progress; the lists are never trimmed.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ScrapbookProgressData
{
    public const string ProgressStateKey = "scrapbook_progress_state_";
    public const string CompletedSegmentsDatesSaveKey = "completed_segment_dates_";
    public const string UnlockedExtraSegmentsDatesSaveKey = "unlocked_segment_dates_";

    // The loading app's clock, kept by each record so apps side by side, or one after another, date with their own.
    private IDateTimeProvider? dateTimeProvider;

    [JsonProperty("completed_segment_dates")]
    public List<DateTime> CompletedSegmentDates { get; set; } = [];

    [JsonProperty("unlocked_segment_dates")]
    public List<DateTime> UnlockedSegmentDates { get; set; } = [];

    [JsonProperty("attempt_dates")]
    public List<DateTime> AttemptDates { get; set; } = [];

    [JsonProperty("id")]
    public int Id { get; set; }

    private DateTime Now => (dateTimeProvider ?? throw new InvalidOperationException("Scrapbook progress used before it was loaded.")).CurrentDateTime;

    /// <summary>The stored record, or a new one filled from the older per-list keys; loading saves nothing.</summary>
    public static ScrapbookProgressData Load(int id, IDateTimeProvider provider)
    {
        var storage = SimpleStorage.Instance;
        if (storage.Load<ScrapbookProgressData>(KeyFor(id)) is { } stored)
        {
            stored.dateTimeProvider = provider;
            stored.CompletedSegmentDates ??= [];
            stored.UnlockedSegmentDates ??= [];
            stored.AttemptDates ??= [];
            return stored;
        }
        return new ScrapbookProgressData
        {
            dateTimeProvider = provider,
            Id = id,
            CompletedSegmentDates = storage.Load<List<DateTime>>(CompletedSegmentsDatesSaveKey + Text(id)) ?? [],
            UnlockedSegmentDates = storage.Load<List<DateTime>>(UnlockedExtraSegmentsDatesSaveKey + Text(id)) ?? [],
        };
    }

    public static string KeyFor(int id) => ProgressStateKey + Text(id);

    public void Save() => SimpleStorage.Instance.Save(KeyFor(Id), this);

    public void Drop()
    {
        var storage = SimpleStorage.Instance;
        storage.Delete(KeyFor(Id));
        CompletedSegmentDates.Clear();
        UnlockedSegmentDates.Clear();
        storage.Delete(CompletedSegmentsDatesSaveKey + Text(Id));
        storage.Delete(UnlockedExtraSegmentsDatesSaveKey + Text(Id));
    }

    public void CompleteLevel()
    {
        CompletedSegmentDates.Add(Now);
        Save();
    }

    public void UnlockLevel()
    {
        UnlockedSegmentDates.Add(Now);
        Save();
    }

    public void ScoreAttempt()
    {
        AttemptDates.Add(Now);
        Save();
    }

    public void OverrideCompletionDates(IEnumerable<DateTime> dateTimes)
    {
        CompletedSegmentDates = [.. dateTimes];
        Save();
    }

    public bool HasUnlockedSegment() =>
        GetSegmentsCompletedTodayCount() < TileGameConfig.DailyChallengeConfig.SegmentsCountFree + CountToday(UnlockedSegmentDates);

    public int GetSegmentsCompletedTodayCount() => CountToday(CompletedSegmentDates);

    public int GetTodayAttemptCount() => CountToday(AttemptDates);

    private int CountToday(List<DateTime> dates)
    {
        var today = Now.Date;
        var tomorrow = today.AddDays(1);
        return dates.Count(d => d >= today && d < tomorrow);
    }

    private static string Text(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
