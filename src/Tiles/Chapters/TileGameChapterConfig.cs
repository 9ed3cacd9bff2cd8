
namespace Tiles.Chapters;

/// <summary>A chapter of the game's saga; numbering it also repairs its difficulty schema.</summary>
public sealed class TileGameChapterConfig : ChapterConfig<TileGameSpecificChapterConfig>
{
    public override void Initialize(int levelStartChapter)
    {
        base.Initialize(levelStartChapter);
        Config?.Validate(false);
    }
}
