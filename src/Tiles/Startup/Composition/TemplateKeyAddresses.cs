using Tiles.Aids.Tutorial;
using Tiles.Aids.Unlocks.Screen;
using Tiles.Assets;
using Tiles.BoardView.MagicMatch;
using Tiles.BoardView.TileViews;
using Tiles.Progression.LevelSupply;

namespace Tiles.Startup.Composition;

/// <summary>The templates of the features that the game looks up by key, under the run's template addresses.</summary>
public static class TemplateKeyAddresses
{
    /// <summary>The key-to-address rows of the templates that the game looks up by key.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> KeyAddresses { get; } =
    [
        new(AddressablesKeys.TileViewTemplate, TemplateAddresses.AddressPrefix + TileViewTemplate.Key),
        new(AddressablesKeys.MagicMatchTileVisualWrapper, TemplateAddresses.AddressPrefix + MagicMatchTileOverlayFactory.TemplateKey),
        new(AddressablesKeys.TutorialScreenMain, TemplateAddresses.AddressPrefix + MainTutorialScreenTemplate.TemplateKey),
        new(AddressablesKeys.TutorialScreenPowerUpKey, TemplateAddresses.AddressPrefix + PowerUpUnlockScreenTemplate.TemplateKey),
        new(AddressablesKeys.TutorialPointer, TemplateAddresses.AddressPrefix + TutorialPointerTemplate.TemplateKey),
        new(AddressablesKeys.SagaMapCompleteScreen, TemplateAddresses.AddressPrefix + SagaMapCompleteScreenTemplate.Key),
    ];
}
