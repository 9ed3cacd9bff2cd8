/*
 * Opens the language popup over the settings and compares the board's and dim's opacity before,
 * during and after it. Each reading follows a second of stepped frames, so the fades have ended by
 * then.
 */
using Harness;
using Tiles.App.Startup;
using Tiles.Screens.Language;
using Tiles.Tests.App;

namespace Tiles.Tests.Screens;

/// <summary>A popup opened from the settings is the only board on show: the settings step aside under it and come back after.</summary>
public sealed class SettingsStepAsideTests
{
    [Fact]
    public void The_settings_board_and_dim_fade_away_under_the_language_popup_and_return_when_it_closes()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        var settings = Journey.SettingsAfterOpening(harness);
        harness.StepSeconds(1);
        // Both values run from 0 to 1; the dim's colour alpha is divided by 255, so 51 reads as
        // 0.2.
        var aside = settings.StepAside!;
        (float Board, float Dim) Shown() => harness.InRun(() => (aside.Board!.Alpha, aside.Dim!.Color.Alpha / 255f));
        var open = Shown();
        Assert.Equal(1f, open.Board);
        Assert.True(open.Dim > 0.3f, $"the settings' dim is at {open.Dim}");

        harness.Click(Journey.Named(harness, "LanguageButton"));
        harness.WaitFor<LanguageScreen>();
        harness.StepSeconds(1);
        Assert.Equal((0f, 0f), Shown());

        harness.Back();
        harness.Until(() => harness.Find<LanguageScreen>() is null, "the language popup to close", 120);
        harness.StepSeconds(1);
        // Compared with the first reading, so the dim's exact strength is not fixed here.
        Assert.Equal(open, Shown());
    }
}
