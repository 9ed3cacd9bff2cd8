
namespace Tiles.Chapters;

/// <summary>The app's one answer to whether a level wears the hard-level look.</summary>
public class HardLevelVisualsHelper
{
    private readonly ITileGameChapterLevelManager? chapterLevelManager;

    public HardLevelVisualsHelper(ITileGameChapterLevelManager chapterLevelManager) => this.chapterLevelManager = chapterLevelManager;

    /// <summary>For tools that play levels with no chapters around them.</summary>
    protected HardLevelVisualsHelper()
    {
    }

    public virtual bool GetIsHardLevelVisuals(int levelNumber)
    {
        if (chapterLevelManager?.ChaptersConfig is not { } chapters || chapters.GetChapter(levelNumber) is not { } chapter)
            return false;
        // A chapter's last level has its own look.
        if (levelNumber == chapter.LevelNumberFinish)
            return false;
        return chapters.GetChapterLevelConfig(levelNumber) is { } levelConfig && chapterLevelManager.DoesLevelExist(levelNumber) && levelConfig.IsHardVisualsLevel;
    }
}
