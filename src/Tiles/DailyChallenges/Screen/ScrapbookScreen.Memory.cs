using Quorvex.Platform.Storage;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Pictures;
using Tiles.DailyChallenges.Scrapbooks;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// The memory of what the screen last showed of each scrapbook, and the replay of what changed since: the won
/// segment completes, a finished picture clears its segments away, the counter counts up and the picture glares.
/// </summary>
public sealed partial class ScrapbookScreen
{
    public const string PreviousScreenDataSaveKey = "previous_scrapbook_screen_data_";

    private static bool IsDone(DailyChallengeSegmentState state) => state is DailyChallengeSegmentState.Completed or DailyChallengeSegmentState.Clear;

    /// <summary>Stores the shown segment states of a scrapbook at once, so later changes to the models never reach it.</summary>
    public static void SavePreviousScreenData(IReadOnlyList<DailyChallengePictureModel> pictureModels, int scrapbookId) =>
        SimpleStorage.Instance.Save(PreviousScreenDataSaveKey + scrapbookId.ToString(CultureInfo.InvariantCulture), new ScrapbookScreenData
        {
            ScrapbookId = scrapbookId,
            Segments = [.. pictureModels.SelectMany(p => p.Segments).Select(s => new DailyChallengeSegmentModel { State = s.State })],
        });

    /// <summary>The displayed scrapbook's memory with its picture models rebuilt; no segments means a first visit.</summary>
    public ScrapbookScreenData LoadPreviousScreenData()
    {
        var scrapbook = DisplayedScrapbook!;
        var record = SimpleStorage.Instance.Load<ScrapbookScreenData>(PreviousScreenDataSaveKey + scrapbook.Id.ToString(CultureInfo.InvariantCulture)) ?? new ScrapbookScreenData();
        if (record.Segments.Count == 0)
            return record;
        while (record.Segments.Count < scrapbook.Length)
            record.Segments.Add(new DailyChallengeSegmentModel { State = DailyChallengeSegmentState.Locked });
        var current = scrapbook.CurrentSegmentIndex;
        // A segment not yet reached at the last visit shows its new state at once, without a replay from locked.
        if (current < scrapbook.Length && record.Segments[current].State == DailyChallengeSegmentState.Locked)
            record.Segments[current].State = scrapbook.GetCurrentSegmentState();
        // A segment unlocked by a video and then won replays as a playable segment that completes.
        if (current >= 1 && current - 1 < record.Segments.Count && record.Segments[current - 1].State == DailyChallengeSegmentState.Unlockable)
            record.Segments[current - 1].State = DailyChallengeSegmentState.Playable;
        var pending = model!.HasCurrentRewardsFor(scrapbook);
        // Only the picture whose last segment was the last win can be waiting for its reward; one finished days ago
        // must not replay its completion because a segment reward of the next picture waits.
        var exception = scrapbook.AllSegmentsPassed ? scrapbook.CurrentPictureIndex
            : scrapbook.CurrentSegmentInPicture == 0 ? scrapbook.CurrentPictureIndex - 1
            : -1;
        var offset = 0;
        for (var p = 0; p < scrapbook.Pictures.Count; p++)
        {
            var picture = scrapbook.Pictures[p];
            var count = picture?.Config?.Segments?.Count ?? 0;
            var segments = record.Segments.Skip(offset).Take(count).Select(s => new DailyChallengeSegmentModel { State = s.State }).ToArray();
            offset += count;
            var done = segments.All(s => IsDone(s.State));
            foreach (var segment in segments)
            {
                if (done && segment.State == DailyChallengeSegmentState.Completed)
                    segment.State = DailyChallengeSegmentState.Clear;
                else if (!done && segment.State == DailyChallengeSegmentState.Clear)
                    segment.State = DailyChallengeSegmentState.Completed;
            }
            // A picture whose reward waits is remembered as not completed, so that its completion is replayed.
            var completed = p == exception ? done && !pending : done;
            record.PictureModels.Add(new DailyChallengePictureModel
            {
                Segments = segments,
                IsCompleted = completed,
                HasRewards = ScrapbookPictureRewards.HasRewards(picture),
                ShouldShowCounter = ScrapbookPictureRewards.UsesSegmentRewards(picture) && !completed,
                CompletedSegments = segments.Count(s => IsDone(s.State)),
            });
        }
        scrapbook.SetPictureModelsSprites(record.PictureModels);
        return record;
    }

    /// <summary>Fills the list with the last visit's states and replays the changes; the index of a newly finished picture, or -1.</summary>
    private async Task<int> InitializePictures()
    {
        var scrapbook = DisplayedScrapbook!;
        ScrapbookScreenData record;
        List<DailyChallengePictureModel> present;
        // The first read of a scrapbook's pictures from its bundle, and the memory's write after it, each take a frame
        // of their own behind the held cover, not the frame the screen starts in.
        transitions?.StopOnIdle(true);
        try
        {
            await Wait.NextFrame(Lifetime);
            record = LoadPreviousScreenData();
            present = scrapbook.GetPictureModels();
            await Wait.NextFrame(Lifetime);
        }
        finally
        {
            transitions?.StopOnIdle(false);
        }
        if (!IsCurrentScrapbookDisplayed && !CurrentSegmentIsDone(scrapbook, present))
        {
            LockCurrentSegment(scrapbook, present);
            if (record.PictureModels.Count > 0)
                LockCurrentSegment(scrapbook, record.PictureModels);
        }
        SavePreviousScreenData(present, scrapbook.Id);
        if (record.ScrapbookId != scrapbook.Id || record.PictureModels.Count != present.Count)
        {
            await SetItems(present);
            if (IsDestroyed)
                return -1;
            UpdateCurrentSegmentStateAndPlayChallengeButton(present);
            FocusPicture(scrapbook.LastFocusedPictureIndex, false);
            SubscribeSegments();
            return -1;
        }
        var old = record.PictureModels;
        var updated = GetCompletnessDiffereceIndex(old, present);
        FixRelockedSegment(scrapbook, old, present);
        var pending = model!.HasCurrentRewardsFor(scrapbook);
        if (pending)
        {
            var p = scrapbook.GetPictureIndexForSegment(scrapbook.MaxWonSegmentIndex);
            if (p >= 0 && p < present.Count)
            {
                present[p].CompletedSegments = old[p].CompletedSegments;
                if (ScrapbookPictureRewards.UsesSegmentRewards(scrapbook.Pictures[p]))
                    present[p].ShouldShowCounter = true;
            }
        }
        FixBackpackForAlreadyGivenReward(updated, old, present, pending);
        UpdateCurrentSegmentStateAndPlayChallengeButton(old);
        await SetItems(old);
        if (IsDestroyed)
            return -1;
        FocusPicture(scrapbook.LastFocusedPictureIndex, false);
        SubscribeSegments();
        if (transitions is not null)
            await transitions.WaitForEndPoint();
        if (IsDestroyed)
            return -1;
        if (updated < 0)
        {
            foreach (var picture in present.Where(p => p.IsCompleted))
                SetAll(picture, DailyChallengeSegmentState.Clear);
            RefreshItems(present);
        }
        else
        {
            for (var p = 0; p < updated; p++)
                SetAll(present[p], DailyChallengeSegmentState.Clear);
            present[updated].IsCompleted = false;
            RefreshItems(present);
            var k = FirstDifference(old[updated], present[updated]);
            var wasDone = k >= 0 && IsDone(old[updated].Segments[k].State);
            // A picture with more segments than views has nothing to wait for.
            var view = k >= 0 && updated < Pictures.Count && k < Pictures[updated].Segments.Count ? Pictures[updated].Segments[k] : null;
            if (!wasDone && view is not null)
                await view.WaitForCompletedAnimatorState();
            if (IsDestroyed)
                return -1;
            SetAll(present[updated], DailyChallengeSegmentState.Clear);
            StopPicturesShining();
            RefreshItems(present);
            if (!wasDone && view is not null)
                await view.WaitForClearAnimatorState();
        }
        UpdateCurrentSegmentStateAndPlayChallengeButton(present);
        return updated;
    }

    /// <summary>Counts the segment-reward counter up after the reward was given, and packs the backpack away once the picture is whole.</summary>
    private async Task TryUpdateSegmentRewardCounter()
    {
        var scrapbook = DisplayedScrapbook!;
        var p = scrapbook.GetPictureIndexForSegment(scrapbook.MaxWonSegmentIndex);
        if (p < 0 || p >= Pictures.Count || !ScrapbookPictureRewards.UsesSegmentRewards(scrapbook.Pictures[p]))
            return;
        var m = scrapbook.GetPictureModels()[p];
        var wasCompleted = m.IsCompleted;
        m.IsCompleted = false;
        m.ShouldShowCounter = true;
        Pictures[p].SetModel(m);
        await Pictures[p].TriggerBackpackCounterHop();
        if (!wasCompleted || IsDestroyed)
            return;
        await Pictures[p].TriggerBackpackCompletedAnimation();
        m.ShouldShowCounter = false;
        m.IsCompleted = true;
        Pictures[p].SetModel(m);
    }

    private async Task TryShowGlareForCompletePicture(int completePictureIndex)
    {
        if (completePictureIndex < 0 || completePictureIndex >= Pictures.Count)
            return;
        var m = DisplayedScrapbook!.GetPictureModels()[completePictureIndex];
        m.ShouldGlare = true;
        Pictures[completePictureIndex].SetModel(m);
        await Pictures[completePictureIndex].WaitForGlareEnd();
    }

    private static bool CurrentSegmentIsDone(Scrapbook scrapbook, List<DailyChallengePictureModel> models)
    {
        var (p, s) = (scrapbook.CurrentPictureIndex, scrapbook.CurrentSegmentInPicture);
        return p < 0 || p >= models.Count || s < 0 || s >= models[p].Segments.Length || IsDone(models[p].Segments[s].State);
    }

    /// <summary>A past scrapbook is never playable: its current segment shows locked unless it was won.</summary>
    private static void LockCurrentSegment(Scrapbook scrapbook, List<DailyChallengePictureModel> models)
    {
        if (!CurrentSegmentIsDone(scrapbook, models))
            models[scrapbook.CurrentPictureIndex].Segments[scrapbook.CurrentSegmentInPicture].State = DailyChallengeSegmentState.Locked;
    }

    /// <summary>A segment that became locked again since the last visit is not replayed.</summary>
    private static void FixRelockedSegment(Scrapbook scrapbook, List<DailyChallengePictureModel> oldPictures, List<DailyChallengePictureModel> newPictures)
    {
        var (p, s) = (scrapbook.CurrentPictureIndex, scrapbook.CurrentSegmentInPicture);
        if (p < 0 || p >= oldPictures.Count || p >= newPictures.Count || s < 0 || s >= oldPictures[p].Segments.Length || s >= newPictures[p].Segments.Length)
            return;
        var before = oldPictures[p].Segments[s].State;
        var now = newPictures[p].Segments[s].State;
        if (before is DailyChallengeSegmentState.Unlockable or DailyChallengeSegmentState.Playable
            && now is DailyChallengeSegmentState.Locked or DailyChallengeSegmentState.LockedWithTimer)
            oldPictures[p].Segments[s].State = now;
    }

    /// <summary>The first picture whose completion differs between the two, or -1.</summary>
    private static int GetCompletnessDiffereceIndex(List<DailyChallengePictureModel> oldModels, List<DailyChallengePictureModel> newModels)
    {
        for (var i = 0; i < oldModels.Count && i < newModels.Count; i++)
        {
            if (oldModels[i].IsCompleted != newModels[i].IsCompleted)
                return i;
        }
        return -1;
    }

    /// <summary>A picture finished since the last visit whose reward was already given shows no backpack.</summary>
    private static void FixBackpackForAlreadyGivenReward(int updatedPicIndex, List<DailyChallengePictureModel> oldModels, List<DailyChallengePictureModel> newModels, bool pending)
    {
        if (updatedPicIndex < 0 || pending || newModels[updatedPicIndex].Segments.Any(s => s.State != DailyChallengeSegmentState.Completed))
            return;
        oldModels[updatedPicIndex].HasRewards = false;
        newModels[updatedPicIndex].HasRewards = false;
    }

    private static int FirstDifference(DailyChallengePictureModel before, DailyChallengePictureModel after)
    {
        for (var i = 0; i < before.Segments.Length && i < after.Segments.Length; i++)
        {
            if (before.Segments[i].State != after.Segments[i].State)
                return i;
        }
        return -1;
    }

    private static void SetAll(DailyChallengePictureModel picture, DailyChallengeSegmentState state)
    {
        foreach (var segment in picture.Segments)
            segment.State = state;
    }
}
