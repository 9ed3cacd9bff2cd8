/*
 * Boots the app and checks how LanguageSelector turns a device code first into a root code and
 * then into a language the app supports.
 */
using Harness;
using Tiles.Screens.Language;
using Tiles.Startup;

namespace Tiles.Tests.App;

public sealed class LanguageSelectorTests
{
    [Fact]
    public void Device_codes_map_onto_languages_the_app_has_and_an_empty_code_gives_english()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.InRun(() =>
        {
            var selector = harness.Resolve<LanguageSelector>();
            Assert.Equal(["zh-Hans", "pt-BR", "de", "en", string.Empty],
                new[] { "zh-TW", "pt-PT", "de-AT", "en", string.Empty }.Select(LanguageSelector.GetRootCode));
            // A known root is not enough: zh-TW gives zh-Hans above yet ends on en here, as a
            // blank code does.
            Assert.Equal(["en", "en", "pt-BR", "de", "es", "pt-BR", "en"],
                new[] { string.Empty, " ", "pt-PT", "de-AT", "es-MX", "pt-BR", "zh-TW" }.Select(selector.ConvertToSupportedLanguage));
            return true;
        });
    }
}
