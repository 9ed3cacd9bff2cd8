using Tiles.Aids.Tutorial;
using Tiles.Aids.Unlocks.Screen;
using Tiles.Screens.LevelSupply;

namespace Tiles.Assets.Preloaders;

/// <summary>
/// The key-to-address rows of the screens the preloaders warm. Each is a template built in code, addressable under
/// its template key.
/// </summary>
public static class PreloadedTemplateAddresses
{
    public static IReadOnlyList<KeyValuePair<string, string>> KeyAddresses { get; } =
    [
        new(AddressablesKeys.TutorialScreenMain, MainTutorialScreenTemplate.TemplateKey),
        new(AddressablesKeys.TutorialPointer, TutorialPointerTemplate.TemplateKey),
        new(AddressablesKeys.TutorialScreenPowerUpKey, PowerUpUnlockScreenTemplate.TemplateKey),
        new(AddressablesKeys.SagaMapCompleteScreen, SagaMapCompleteScreenTemplate.Key),
    ];
}
