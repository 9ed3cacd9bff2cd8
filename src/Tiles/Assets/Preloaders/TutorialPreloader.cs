/*
 * Warms two tutorial assets for a game scene whose activation data names a tutorial source, and
 * gives them up for any other scene.
 */
using Tiles.App.SceneLoading;

namespace Tiles.Assets.Preloaders;

/// <summary>The first-game tutorial screen and pointer, for a game scene that starts a tutorial.</summary>
public sealed class TutorialPreloader(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer,
    SceneActivationContextContainer sceneActivationContextContainer)
    : KeyBasedAddressablePreloader(addressablesManager, templateKeyAddressContainer)
{
    protected override IReadOnlyList<string>? AddressKeys { get; } = [AddressablesKeys.TutorialScreenMain, AddressablesKeys.TutorialPointer];

    /// <summary>
    /// A missing context, missing scene data or an empty source all count as no tutorial.
    /// </summary>
    public override bool ShouldPreload(string sceneName) =>
        sceneName == SceneNames.GameScene
        && !string.IsNullOrEmpty(sceneActivationContextContainer.SceneActivationContext?.GameSceneActivationContextData?.GameModelData.TutorialSource);

    /// <summary>
    /// Ignores the tutorial source, so only the scene's name decides.
    /// </summary>
    public override bool ShouldUnload(string sceneName) => sceneName != SceneNames.GameScene;
}
