namespace Tiles.Interim;

/// <summary>The chapter photo after a chapter's last level, until the end-of-level screens bring it: nothing is shown.</summary>
public class ChapterCompletedFlow
{
    public virtual Task ShowChapterCompletedFlow(int levelNumber) => Task.CompletedTask;
}
