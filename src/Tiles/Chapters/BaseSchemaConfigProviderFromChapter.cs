using Tiles.Core.Game;

namespace Tiles.Chapters;

/// <summary>
/// Hands the settings of the chapter that holds the current level to the derived reader; none without a chapter.
/// The base of a saga flow's settings reader; no flow derives from it yet.
/// </summary>
public abstract class BaseSchemaConfigProviderFromChapter<TSchema>(string flowType, ITileGameChapterLevelManager chapterLevelManager, IGameModel gameModel)
    : ISchemaConfigProvider<TSchema>
{
    public string FlowType { get; } = flowType;

    public TSchema? GetSchemaConfig() =>
        chapterLevelManager.ChaptersConfig?.GetChapter(gameModel.LevelNumber) is { } chapter ? GetSchemaConfig(chapter.Config) : default;

    protected abstract TSchema? GetSchemaConfig(TileGameSpecificChapterConfig? config);
}
