/*
 * Names the asset to preload for the saga-complete popup and decides, by scene name and level
 * progress, when to load and release it.
 */
using Tiles.App.SceneLoading;
using Tiles.Assets;
using Tiles.Assets.Preloaders;
using Tiles.Chapters;

namespace Tiles.Progression.LevelSupply;

/// <summary>The popup shown on the map once every saga level is passed.</summary>
public sealed class RandomLevelsPopupPreloader(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer,
    TileGameChapterLevelManagerHelper chapterLevelManagerHelper)
    : KeyBasedAddressablePreloader(addressablesManager, templateKeyAddressContainer)
{
    protected override IReadOnlyList<string>? AddressKeys { get; } = [AddressablesKeys.SagaMapCompleteScreen];

    public override bool ShouldPreload(string sceneName) => sceneName == SceneNames.MetaScene && chapterLevelManagerHelper.AllLevelsPassed;

    /// <summary>
    /// Ignores AllLevelsPassed, so new levels arriving do not ask for an unload while the player
    /// stays in the meta scene.
    /// </summary>
    public override bool ShouldUnload(string sceneName) => sceneName != SceneNames.MetaScene;
}
