namespace Tiles.GameEnd.Finish;

/// <summary>What the daily challenge's finish flow asks of the daily challenges after a win: the segment is won and its rewards wait.</summary>
public interface IDailyChallengeWinRecorder
{
    /// <summary>Records the displayed scrapbook's current segment as won and queues its rewards; the segment index of the next one.</summary>
    int RecordWin();
}
