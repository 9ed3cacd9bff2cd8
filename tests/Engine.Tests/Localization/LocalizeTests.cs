/*
 * Checks that components showing a term follow the current language. Localize looks up its Term,
 * takes values from the LocalizationParams beside it and gives the text to a target on the same
 * object. One test uses a bare target and also checks that the choice is saved; the other uses the
 * engine's own UI label.
 */
using Engine.Hosting;
using Engine.Localization;
using Engine.Scenes;
using Engine.Settings;
using Engine.Tests.Storage;

namespace Engine.Tests.Localization;

public sealed class LocalizeTests
{
    private sealed class Label : Behaviour, ILocalizeTarget
    {
        public string Text { get; private set; } = "";

        public void SetLocalizedText(string text) => Text = text;
    }

    [Fact]
    public void ALabelFollowsItsTermParametersAndTheLanguage()
    {
        using var test = new TestRun();
        ContentSetup.Install(test.Run, test.PathOf("data"));
        Label label;
        GameObject go;
        using (test.Run.Enter())
        {
            go = new GameObject("play");
            label = go.AddComponent<Label>();
            var localize = go.AddComponent<Localize>();
            localize.Term = "2.02/home/play_level_n";
            // The parameter is set after the term, but both are in place before the first step, so
            // the label shows the number.
            go.AddComponent<LocalizationParams>().SetParameterValue("Param0", "14");
        }
        test.Step();
        Assert.Equal("Level 14", label.Text);

        using (test.Run.Enter())
            Translations.CurrentLanguageCode = "es";
        // No step lies between the change and this check: active labels are updated during the
        // language change itself.
        Assert.Equal("Nivel 14", label.Text);

        // A disabled label no longer follows; enabling it catches up.
        using (test.Run.Enter())
        {
            go.SetActive(false);
            Translations.CurrentLanguageCode = "de";
            Assert.Equal("Nivel 14", label.Text);
            go.SetActive(true);
        }
        // With "de" current the text happens to read as it did in English, so it is the change
        // from "Nivel 14" that shows the catch-up.
        Assert.Equal("Level 14", label.Text);

        // The choice is in the settings of the data folder for the next start.
        Assert.Equal("de", SettingsStore.Open(Path.Combine(test.PathOf("data"), SettingsStore.DefaultFileName), test.Run.Logger)
            .GetString(LocalizationManager.LanguageSettingKey));
    }

    [Fact]
    public void AUiLabelIsKeptInTheCurrentLanguage()
    {
        using var ui = new Engine.Tests.UI.UITestScope();
        LocalizationManager.Install(ui.Run);
        var rect = Engine.Tests.UI.UITestScope.Child(ui.Root, "play");
        var label = rect.GameObject.AddComponent<Engine.UI.Graphics.Label>();
        rect.GameObject.AddComponent<Localize>().Term = "Play";
        ui.Step();
        Assert.Equal("Play", label.Text);
        // The static call needs no Enter here because the UI scope keeps its run entered.
        Translations.CurrentLanguageCode = "pt-BR";
        Assert.Equal("Jogar", label.Text);
    }
}
