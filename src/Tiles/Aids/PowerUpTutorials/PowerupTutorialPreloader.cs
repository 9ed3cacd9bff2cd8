/*
 * Decides when the power-up tutorial's assets are loaded and released around the game scene.
 * Loading uses the same check that PowerUpTutorials runs before it shows anything, applied to the
 * level data waiting in the activation context, so the two agree on which levels need the assets.
 */
using Tiles.App.SceneLoading;
using Tiles.Assets;
using Tiles.Assets.Preloaders;

namespace Tiles.Aids.PowerUpTutorials;

/// <summary>The power-up unlocked screen and the pointer, for a game whose level unlocks a power-up.</summary>
public sealed class PowerupTutorialPreloader(IAddressablesManager addressablesManager, TemplateKeyAddressContainer templateKeyAddressContainer,
    SceneActivationContextContainer sceneActivationContextContainer)
    : KeyBasedAddressablePreloader(addressablesManager, templateKeyAddressContainer)
{
    protected override IReadOnlyList<string>? AddressKeys { get; } = [AddressablesKeys.TutorialScreenPowerUpKey, AddressablesKeys.TutorialPointer];

    /// <summary>
    /// A null anywhere along the activation context reaches the check as null data, which it
    /// answers with false, so nothing is preloaded.
    /// </summary>
    public override bool ShouldPreload(string sceneName) =>
        sceneName == SceneNames.GameScene
        && PowerUpTutorials.ShouldShowPowerUpTutorial(sceneActivationContextContainer.SceneActivationContext?.GameSceneActivationContextData?.GameModelData);

    public override bool ShouldUnload(string sceneName) => sceneName != SceneNames.GameScene;
}
