/*
 * Decides which tutorial screens and map popup to load ahead of a scene. Each class gives its keys
 * and two tests on the next scene's name; AddressablePreloaderHelper asks the unload test of every
 * preloader first, then the preload test. Within a class the two tests can't both be true for one
 * scene, since one needs the scene that the other excludes. When both are false, what is loaded
 * stays loaded.
 */
using Tiles.Aids.PowerUpTutorials;
using Tiles.App.SceneLoading;
using Tiles.Progression.LevelAccess;

namespace Tiles.Assets.Preloaders;

/// <summary>The first-game tutorial screen and pointer, for a game scene that starts a tutorial.</summary>
public sealed class TutorialPreloader(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer,
    SceneActivationContextContainer sceneActivationContextContainer)
    : KeyBasedAddressablePreloader(addressablesManager, templateKeyAddressContainer)
{
    protected override IReadOnlyList<string>? AddressKeys { get; } = [AddressablesKeys.TutorialScreenMain, AddressablesKeys.TutorialPointer];

    /// <summary>
    /// The scene is tested first, so the context is read only for a game. A missing context or an
    /// empty tutorial source means no preload.
    /// </summary>
    public override bool ShouldPreload(string sceneName) =>
        sceneName == SceneNames.GameScene
        && !string.IsNullOrEmpty(sceneActivationContextContainer.SceneActivationContext?.GameSceneActivationContextData?.GameModelData.TutorialSource);

    public override bool ShouldUnload(string sceneName) => sceneName != SceneNames.GameScene;
}

/// <summary>The power-up unlocked screen and the pointer, for a game whose level unlocks a power-up.</summary>
public sealed class PowerupTutorialPreloader(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer,
    SceneActivationContextContainer sceneActivationContextContainer)
    : KeyBasedAddressablePreloader(addressablesManager, templateKeyAddressContainer)
{
    /// <summary>
    /// TutorialPreloader lists the pointer too. The manager keeps one load per address and one
    /// release ends it for both, which works because both classes unload on the same test.
    /// </summary>
    protected override IReadOnlyList<string>? AddressKeys { get; } = [AddressablesKeys.TutorialScreenPowerUpKey, AddressablesKeys.TutorialPointer];

    public override bool ShouldPreload(string sceneName) =>
        sceneName == SceneNames.GameScene
        && PowerUpTutorials.ShouldShowPowerUpTutorial(sceneActivationContextContainer.SceneActivationContext?.GameSceneActivationContextData?.GameModelData);

    /// <summary>
    /// Going from one game to the next keeps the content, even if the next level unlocks nothing.
    /// </summary>
    public override bool ShouldUnload(string sceneName) => sceneName != SceneNames.GameScene;
}

/// <summary>The popup shown on the map once every saga level is passed.</summary>
public sealed class RandomLevelsPopupPreloader(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer,
    TileGameChapterLevelManagerHelper chapterLevelManagerHelper)
    : KeyBasedAddressablePreloader(addressablesManager, templateKeyAddressContainer)
{
    protected override IReadOnlyList<string>? AddressKeys { get; } = [AddressablesKeys.SagaMapCompleteScreen];

    /// <summary>
    /// The levels are checked anew at each scene change, so passing the last one counts on the next
    /// return to the map.
    /// </summary>
    public override bool ShouldPreload(string sceneName) => sceneName == SceneNames.MetaScene && chapterLevelManagerHelper.AllLevelsPassed;

    public override bool ShouldUnload(string sceneName) => sceneName != SceneNames.MetaScene;
}
