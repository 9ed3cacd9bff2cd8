using Tiles.DailyChallenges.Scrapbooks;
using Tiles.GameEnd.Finish;

namespace Tiles.DailyChallenges.Rewards;

/// <summary>
/// A daily win: the segment is completed, then the rewards of the segment just won are queued (the picture's own on its
/// last segment, else the segment's own when the picture pays every segment). Both are saved in the same frame. Only
/// the current segment can be won: the result screen's replay plays the same segment again after its win.
/// </summary>
public sealed class DailyChallengeWinRecorder(IDailyChallengeModel dailyChallengeModel, DailyChallengeRewards dailyChallengeRewards) : IDailyChallengeWinRecorder
{
    public int RecordWin(int playedSegment)
    {
        if (dailyChallengeModel.DisplayedScrapbook is not { } scrapbook)
            return -1;
        if (playedSegment != scrapbook.CurrentSegmentIndex)
            return scrapbook.CurrentSegmentIndex;
        dailyChallengeModel.CompleteCurrentLevel();
        EnqueueSegmentRewards(scrapbook);
        return scrapbook.CurrentSegmentIndex;
    }

    private void EnqueueSegmentRewards(Scrapbook scrapbook)
    {
        var won = scrapbook.MaxWonSegmentIndex;
        var pictureIndex = scrapbook.GetPictureIndexForSegment(won);
        if (won < 0 || pictureIndex < 0)
            return;
        var picture = scrapbook.Pictures[pictureIndex];
        var inPicture = scrapbook.GetIndexInPictureForSegment(won);
        var segments = picture.Config?.Segments ?? [];
        var usesSegmentRewards = ScrapbookPictureRewards.UsesSegmentRewards(picture);
        if (inPicture == segments.Count - 1 && ScrapbookPictureRewards.HasPictureReward(picture))
            dailyChallengeRewards.EnqueueRewards(scrapbook.Id, won, picture.Rewards, usesSegmentRewards);
        else if (usesSegmentRewards)
            dailyChallengeRewards.EnqueueRewards(scrapbook.Id, won, segments[inPicture].Rewards, usesSegmentRewards);
    }
}
