/*
 * Boots the game twice on one temporary folder: the first run turns the sound off and picks German
 * by tapping, the second only reads both back. The folder is the sole link between the runs, so
 * the first harness must be disposed before the second boots.
 */
using Engine.Localization;
using Harness;
using Tiles.App.Startup;
using Tiles.Screens.Language;
using Tiles.Sound;
using Tiles.Tests.App;

namespace Tiles.Tests.Screens;

/// <summary>What the player sets in the settings is what the next start of the app begins with.</summary>
public sealed class SettingsPersistenceTests
{
    [Fact]
    public void The_sound_switch_and_the_chosen_language_last_across_a_restart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
            {
                var settings = Journey.SettingsAfterOpening(harness);
                harness.StepSeconds(1);
                harness.Click(settings.SoundToggle!.GameObject);
                harness.StepSeconds(0.5);
                // One tap has to end in off, so this relies on a fresh folder starting with the
                // sound on.
                Assert.False(harness.InRun(() => Sound(harness).SoundEnabled));

                harness.Click(Journey.Named(harness, "LanguageButton"));
                var screen = harness.WaitFor<LanguageScreen>();
                harness.StepSeconds(0.5);
                // Buttons are matched by language name, so the code "de" is turned into its name
                // first.
                var german = harness.InRun(() => screen.Buttons.First(b => b.Language == Translations.Manager.GetLanguageName("de")));
                harness.Click(german.Button!.GameObject);
                harness.Click(Journey.Named(harness, "ConfirmButton"));
                // Without this wait the run could end before the choice has taken effect.
                harness.Until(() => Translations.Manager.CurrentLanguageCode == "de", "German to be chosen", 120);
            }

            using var again = AppHarness.Boot(() => new TileGameApp(), folder);
            again.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 10);
            Assert.Equal("de", again.InRun(() => Translations.Manager.CurrentLanguageCode));
            Assert.False(again.InRun(() => Sound(again).SoundEnabled));
        }
        finally
        {
            // Deleting a missing folder throws, which would hide the failure of a boot that never
            // created it.
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    private static TileGameSoundManager Sound(AppHarness harness) => harness.Resolve<TileGameSoundManager>();
}
