/*
 * Joins a scrapbook event's pictures with the player's saved progress and answers which segment is
 * next, whether it can be played and how each picture should look. Progress is just the number of
 * wins, which doubles as the flat index of the next segment; GetSegmentInfo turns that index into
 * a picture and a place in it, and most position queries go through it. SetCurrentLevelCompleted
 * moves the index on by adding a win, and GetPictureModels rebuilds the view models from the same
 * count.
 */
using Quorvex.LiveOpsClient.ProgressionEvents;
using Tiles.Analytics;
using Tiles.App.Clock;
using Tiles.App.Config;
using Tiles.App.StoredValues;
using Tiles.Core.Format;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Assets;
using Tiles.DailyChallenges.Pictures;

namespace Tiles.DailyChallenges.Scrapbooks;

/// <summary>
/// One scrapbook as the game sees it: its event, its progress, today's segment and the flat numbering of its segments
/// over all pictures. Every object made for one id shares one progress record, so a win saved through one of them is
/// seen by all and never writes an older copy over a newer one.
/// </summary>
public sealed partial class Scrapbook
{
    /// <summary>
    /// Prefixes of stored keys, completed with the scrapbook id; changing one would orphan the
    /// values players already have.
    /// </summary>
    public const string PlayerNotifiedKey = "player_notified_of_new_scrapbook_";
    public const string LastFocusedPictureKey = "last_focused_picture_";

    private readonly PlayerPrefsValueBool isPlayerNotified;
    private readonly PlayerPrefsValueInt lastFocusedPictureIndex;
    private readonly ScrapbookEvent scrapbookEvent;
    private readonly IDateTimeProvider dateTimeProvider;
    private readonly IDailyChallengePictureSpriteProvider dailyChallengePictureSpriteProvider;
    private readonly TileGameAnalytics tileGameAnalytics;

    /// <summary>
    /// Private, so creation goes through the nested Factory, which supplies the shared progress
    /// record.
    /// </summary>
    private Scrapbook(int id, ScrapbookProgressData progress, ScrapbookEvent scrapbookEvent, IDateTimeProvider dateTimeProvider,
        IDailyChallengePictureSpriteProvider dailyChallengePictureSpriteProvider, TileGameAnalytics tileGameAnalytics)
    {
        Id = id;
        ProgressStateData = progress;
        var text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        isPlayerNotified = new PlayerPrefsValueBool(PlayerNotifiedKey + text, false, false);
        lastFocusedPictureIndex = new PlayerPrefsValueInt(LastFocusedPictureKey + text, 0, false);
        this.scrapbookEvent = scrapbookEvent;
        this.dateTimeProvider = dateTimeProvider;
        this.dailyChallengePictureSpriteProvider = dailyChallengePictureSpriteProvider;
        this.tileGameAnalytics = tileGameAnalytics;
    }

    public int Id { get; }

    public ScrapbookProgressData ProgressStateData { get; }

    public ProgressionEventModel<ScrapbookEventConfig, ScrapbookEventLevelConfig>? Data => scrapbookEvent.Data;

    public string? AssetBundleId => Data?.AssetBundleMain;

    public string? CaptionLocalizationKey => Data?.TitleTranslationKey;

    public ScrapbookEventConfig? Config => Data?.Config;

    /// <summary>
    /// Read from the event on each access, so replaced event data shows at once; missing levels
    /// become an empty list.
    /// </summary>
    public IReadOnlyList<ProgressionEventLevel<ScrapbookEventLevelConfig>> Pictures => Data?.Levels ?? [];

    public DateTime StartTime => Data?.StartTime ?? DateTime.MinValue;

    /// <summary>
    /// Never negative: an ended event, or one without data, gives zero.
    /// </summary>
    public TimeSpan TimeRemaining
    {
        get
        {
            var left = (Data?.EndTime ?? DateTime.MinValue) - dateTimeProvider.CurrentDateTime;
            return left < TimeSpan.Zero ? TimeSpan.Zero : left;
        }
    }

    /// <summary>
    /// Wins fill segments in order, so three wins (segments 0 to 2) make 3 the next index. After
    /// the last win it equals Length and points at no segment.
    /// </summary>
    public int CurrentSegmentIndex => ProgressStateData.CompletedSegmentDates.Count;

    public int MaxWonSegmentIndex => CurrentSegmentIndex - 1;

    public int Length => Pictures.Sum(SegmentCount);

    /// <summary>0 for a scrapbook without segments, so an empty one never reports a fraction it cannot have.</summary>
    public float Progress => Length == 0 ? 0f : (float)CurrentSegmentIndex / Length;

    /// <summary>
    /// Also true for a scrapbook without segments, since 0 &gt;= 0.
    /// </summary>
    public bool AllSegmentsPassed => CurrentSegmentIndex >= Length;

    public bool IsExpired => !scrapbookEvent.IsActive;

    public int LastFocusedPictureIndex
    {
        get => lastFocusedPictureIndex.Value;
        set => lastFocusedPictureIndex.Value = value;
    }

    public bool IsPlayerNotified
    {
        get => isPlayerNotified.Value;
        set => isPlayerNotified.Value = value;
    }

    public int CurrentPictureIndex => GetSegmentInfo(CurrentSegmentIndex).Picture;

    public int CurrentSegmentInPicture => GetSegmentInfo(CurrentSegmentIndex).Segment;

    /// <summary>The picture being played, or none in a scrapbook without pictures.</summary>
    public ProgressionEventLevel<ScrapbookEventLevelConfig>? CurrentPicture =>
        CurrentPictureIndex is var index && index >= 0 && index < Pictures.Count ? Pictures[index] : null;

    public int GetPictureIndexForSegment(int targetSegment) => GetSegmentInfo(targetSegment).Picture;

    public int GetIndexInPictureForSegment(int targetSegment) => GetSegmentInfo(targetSegment).Segment;

    /// <summary>
    /// Throws when the index is outside the segments, unlike the position lookups, which clamp past
    /// the end.
    /// </summary>
    public LevelConfig GetLevelConfigForSegment(int segmentIndex) =>
        Pictures.SelectMany(p => p.Config?.Segments ?? []).ElementAt(segmentIndex);

    public bool HasLevelsData()
    {
        if (Data?.Levels is not { } pictures)
            return false;
        return pictures.All(p => p?.Config?.Segments is { Count: > 0 });
    }

    /// <summary>
    /// With 1 free and 2 rewarded segments a day, one win today and no unlock gives Unlockable; an
    /// unlock today makes it Playable; three wins today lock it until tomorrow.
    /// </summary>
    public DailyChallengeSegmentState GetCurrentSegmentState()
    {
        if (CurrentSegmentIndex >= Length)
            return DailyChallengeSegmentState.Completed;
        var config = TileGameConfig.DailyChallengeConfig;
        var today = ProgressStateData.GetSegmentsCompletedTodayCount();
        if (today < config.SegmentsCountFree + config.SegmentsCountRewarded)
            return ProgressStateData.HasUnlockedSegment() ? DailyChallengeSegmentState.Playable : DailyChallengeSegmentState.Unlockable;
        var now = dateTimeProvider.CurrentDateTime;
        var untilMidnight = now.Date.AddDays(1) - now;
        // The timer is offered only if the event outlasts local midnight by more than a second. At
        // 22:00, an event ending at 23:00 gives Locked, and one ending at 10:00 the next day gives
        // LockedWithTimer.
        return TimeRemaining - untilMidnight > TimeSpan.FromSeconds(1.0) ? DailyChallengeSegmentState.LockedWithTimer : DailyChallengeSegmentState.Locked;
    }

    public void SetCurrentLevelCompleted()
    {
        // The position is read before CompleteLevel, which adds a win and so shifts
        // CurrentSegmentIndex to the next segment.
        var (picture, segment) = GetSegmentInfo(CurrentSegmentIndex);
        if (picture >= 0 && segment == SegmentCount(Pictures[picture]) - 1)
        {
            tileGameAnalytics.LogDailyChallengePictureCompleted();
            if (picture == Pictures.Count - 1)
                tileGameAnalytics.LogDailyChallengeCompleted(Id);
        }
        ProgressStateData.CompleteLevel();
    }

    public List<DailyChallengePictureModel> GetPictureModels()
    {
        // One state per segment in flat order, dealt out picture by picture below. Two wins in
        // pictures of 3 and 3 segments give Completed, Completed, the current state, then three
        // Locked. When all is won the queue holds one extra entry, which stays unused.
        var states = new Queue<DailyChallengeSegmentState>();
        for (var i = 0; i < CurrentSegmentIndex; i++)
            states.Enqueue(DailyChallengeSegmentState.Completed);
        states.Enqueue(GetCurrentSegmentState());
        while (states.Count < Length)
            states.Enqueue(DailyChallengeSegmentState.Locked);
        var models = new List<DailyChallengePictureModel>();
        foreach (var picture in Pictures)
        {
            var segments = new DailyChallengeSegmentModel[SegmentCount(picture)];
            for (var i = 0; i < segments.Length; i++)
                segments[i] = new DailyChallengeSegmentModel { State = states.Dequeue() };
            var completed = segments.All(s => s.State == DailyChallengeSegmentState.Completed);
            models.Add(new DailyChallengePictureModel
            {
                Segments = segments,
                IsCompleted = completed,
                HasRewards = ScrapbookPictureRewards.HasRewards(picture),
                ShouldShowCounter = ScrapbookPictureRewards.UsesSegmentRewards(picture) && !completed,
                CompletedSegments = segments.Count(s => s.State == DailyChallengeSegmentState.Completed),
            });
        }
        SetPictureModelsSprites(models);
        return models;
    }

    public void SetPictureModelsSprites(IReadOnlyList<DailyChallengePictureModel> pictureModels)
    {
        // Sprites are matched to pictures by position, so on a count mismatch none is set.
        if (Pictures.Count != pictureModels.Count)
        {
            Log.Error($"Picture models number is incorrect: {Pictures.Count} != {pictureModels.Count}!");
            return;
        }
        for (var i = 0; i < pictureModels.Count; i++)
            pictureModels[i].Sprite = dailyChallengePictureSpriteProvider.GetPictureSprite(AssetBundleId, Pictures[i].Config?.ImageAssetKey);
    }

    /// <summary>(picture, index in it) of a flat segment index; past the end it is the last segment of the last picture, and (-1, -1) without pictures.</summary>
    private (int Picture, int Segment) GetSegmentInfo(int targetSegment)
    {
        var pictures = Pictures;
        if (pictures.Count == 0)
            return (-1, -1);
        var t = targetSegment;
        for (var i = 0; i < pictures.Count; i++)
        {
            // A picture without segments has a count of 0 and is passed over. With pictures of 3
            // and 4 segments, index 4 becomes 1 in the second picture.
            var n = SegmentCount(pictures[i]);
            if (t < n)
                return (i, t);
            // The last count is not subtracted, so the clamp below still sees the overshoot: index
            // 9 over 3 and 4 segments stays 6 and becomes 3, the last segment. Subtracting again
            // would leave 2.
            if (i < pictures.Count - 1)
                t -= n;
        }
        var last = pictures.Count - 1;
        return (last, Math.Min(t, SegmentCount(pictures[last]) - 1));
    }

    private static int SegmentCount(ProgressionEventLevel<ScrapbookEventLevelConfig>? picture) => picture?.Config?.Segments?.Count ?? 0;
}
