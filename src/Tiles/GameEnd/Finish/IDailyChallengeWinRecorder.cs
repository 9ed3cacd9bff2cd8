namespace Tiles.GameEnd.Finish;

/// <summary>What the daily challenge's finish flow asks of the daily challenges after a win: the segment is won and its rewards wait.</summary>
public interface IDailyChallengeWinRecorder
{
    /// <summary>
    /// Records the won segment and queues its rewards; the segment index of the next one. A win of any other segment
    /// than the displayed scrapbook's current one (a replay of a segment already won) records and pays nothing.
    /// </summary>
    int RecordWin(int playedSegment);
}
