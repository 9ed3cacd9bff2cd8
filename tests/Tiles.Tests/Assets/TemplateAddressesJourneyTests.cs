/*
 * Boots the whole app and walks it from the splash through consent to the game screen, then
 * compares the key-to-address table with what the real addressables manager has loaded. The
 * tutorial templates are loaded by the test itself, as this journey does not wait for a tutorial.
 */
using Harness;
using Quorvex.UI.Navigation;
using Tiles.App.Startup;
using Tiles.Assets;
using Tiles.Screens.Game;
using Tiles.Screens.Splash;

namespace Tiles.Tests.Assets;

/// <summary>The templates that the game finds through its key-to-address table, as the real app loads them.</summary>
public sealed class TemplateAddressesJourneyTests
{
    [Fact]
    public void The_board_s_views_come_from_the_table_s_templates_and_every_tutorial_preload_key_has_a_template()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.WaitFor<SplashScreen>();
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);

        var container = ((TileGameApp)harness.App).Container;
        var addressables = (AddressablesManager)container.Resolve<IAddressablesManager>();
        var table = container.Resolve<TemplateKeyAddressContainer>();
        // Copied before the test loads anything itself, so the two checks below see just what the
        // game loaded.
        var loaded = addressables.LoadedAddresses.ToList();
        Assert.Contains(table.Get(AddressablesKeys.TileViewTemplate), loaded);
        Assert.Contains(table.Get(AddressablesKeys.MagicMatchTileVisualWrapper), loaded);

        string[] preloaded = [AddressablesKeys.TutorialScreenMain, AddressablesKeys.TutorialScreenPowerUpKey, AddressablesKeys.TutorialPointer];
        // A key whose template does not load gives null here, which shows up in the list
        // comparison at that key's place.
        var templates = harness.InRun(() => preloaded.Select(k => addressables.LoadAsset<UIScreenTemplate>(table.Get(k)!)?.Key).ToList());
        Assert.Equal(["Screen_MainGameTutorial", "Screen_PowerupUnlocked", "Tutorial_Pointer"], templates);
    }
}
