using Quorvex.UI.Navigation;
using Tiles.Chapters;
using Tiles.GameEnd.Chapter;
using Tiles.Progression.Map.Presentation;
using Tiles.Progression.Map.Themes;

namespace Tiles.Progression.Map.Unlock;

/// <summary>
/// When the map passes the last level of a chapter: the chapter's picture as a photo, which then returns to the
/// chapter's end node, where it stays. Nothing shows when the chapter or its picture is not at hand.
/// </summary>
public sealed class ChapterCompletedFlow(INavigation navigation, ITileGameChapterLevelManager chapterLevelManager, IThemeAssetsProvider themeAssetsProvider,
    MapPresenter mapPresenter)
{
    public Task ShowChapterCompletedFlow(int levelNumber)
    {
        if (mapPresenter.GetLevelNodeView(levelNumber) is not { } node)
            return Task.CompletedTask;
        var anchor = node.Photo ?? node.Transform;
        return DoFlow(levelNumber, anchor.Position);
    }

    public async Task DoFlow(int levelNumber, Vector3 destination)
    {
        var nodeModel = mapPresenter.GetLevelNodeModel(levelNumber);
        if (chapterLevelManager.ChaptersConfig is not { } chapters || chapters.GetChapter(levelNumber) is not { } chapter)
            return;
        if (themeAssetsProvider.GetThemeAssetInfoForChapter(chapter)?.ThemeAsset?.GameBackgroundSprite is not { } sprite)
            return;
        var screen = navigation.Push<ChapterCompletedScreen, ChapterCompletedIntent>(new ChapterCompletedIntent { PhotoSprite = sprite, PhotoPosition = destination }, true);
        await screen.CloseTask;
        if (nodeModel is { IsEndOfChapter: true })
            nodeModel.HasPhoto = true;
    }
}
