using Tiles.Chapters;
using Tiles.Core.GameTypes;
using Tiles.Progression.Map.Themes;

namespace Tiles.Progression.GameTypes;

/// <summary>A saga level's background: the picture of its chapter's theme.</summary>
public sealed class GameBackgroundSpriteProviderMap(ITileGameChapterLevelManager chapterLevelManager, IThemeAssetsProvider themeAssetsProvider)
    : IGameBackgroundSpriteProvider
{
    public Sprite? GetGameBackgroundSprite(int levelNumber)
    {
        var chapter = chapterLevelManager.ChaptersConfig?.GetChapter(levelNumber);
        return chapter is null ? null : themeAssetsProvider.GetThemeAssetInfoForChapter(chapter)?.ThemeAsset?.GameBackgroundSprite;
    }
}
