/*
 * Checks term lookup, choice of language, table reading and asset access in LocalizationManager.
 * Several tests use Manager, which attaches a logger and optional settings and then adds the small
 * JSON table below. Others call Install, which brings in the shipped content for a run and serves
 * the static Translations calls made while that run is entered. Missing texts are observed through
 * the warnings that TestRun collects.
 */
using Engine.Assets;
using Engine.Drawing;
using Engine.Localization;
using Engine.Settings;
using Engine.Tests.Storage;

namespace Engine.Tests.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// Each entry serves a case: "xx" is a disabled language, "only/en" has no German text, and
    /// "blank" has texts that are present but empty, which is not the same as missing.
    /// </summary>
    private const string Table = """
        {
          "languages": [ { "code": "en", "name": "English" }, { "code": "de", "name": "German" }, { "code": "xx", "name": "Hidden", "enabled": false } ],
          "terms": {
            "home/level": { "en": "Level {[Param0]} of {[Param1]}", "de": "Level {[Param0]} von {[Param1]}" },
            "only/en": { "en": "English only" },
            "blank": { "en": "", "de": "" }
          }
        }
        """;

    /// <summary>
    /// With a settings store the manager takes up the language saved there; without one the tests
    /// expect English to be current.
    /// </summary>
    private static LocalizationManager Manager(TestRun test, SettingsStore? settings = null)
    {
        var manager = new LocalizationManager();
        manager.Attach(test.Run.Logger, settings);
        manager.AddSource(LanguageSourceReader.ReadJson("main", Table));
        return manager;
    }

    [Fact]
    public void ParametersAreFilledInTheCurrentOrANamedLanguage()
    {
        using var test = new TestRun();
        var manager = Manager(test);
        var values = new Dictionary<string, string> { ["Param0"] = "12", ["Param1"] = "40" };
        Assert.Equal("Level 12 of 40", manager.GetTranslation("home/level", parameters: values));
        Assert.Equal("Level 12 von 40", manager.GetTranslation("home/level", "de", values));
        // Without values the markers stay as they are. The next two lines show the same for one
        // parameter that has no value, and for a marker that is never closed.
        Assert.Equal("Level {[Param0]} of {[Param1]}", manager.GetTranslation("home/level"));
        Assert.Equal("Level 7 of {[Param1]}", TextParameters.Apply("Level {[Param0]} of {[Param1]}", new Dictionary<string, string> { ["Param0"] = "7" }));
        Assert.Equal("odd {[ end", TextParameters.Apply("odd {[ end", values));
    }

    [Fact]
    public void AMissingTextFallsBackAndIsLoggedOnce()
    {
        using var test = new TestRun();
        var manager = Manager(test);
        manager.SetLanguage("de");
        Assert.Equal("English only", manager.GetTranslation("only/en"));
        Assert.Equal("English only", manager.GetTranslation("only/en"));
        // A term found in no table comes back as its own name, so the screen shows something that
        // can be traced.
        Assert.Equal("no/such/term", manager.GetTranslation("no/such/term"));
        // The table has no "de-AT", so the lookup drops the region and uses "de". This counts as
        // found and logs no warning.
        Assert.Equal("Level 1 von 2", manager.GetTranslation("home/level", "de-AT", new Dictionary<string, string> { ["Param0"] = "1", ["Param1"] = "2" }));
        // "only/en" was asked for twice but is listed once: a warning is logged only the first
        // time a text is missed.
        Assert.Equal(["Missing text of \"only/en\" in \"de\"", "Missing text of \"no/such/term\" in \"de\""], test.Warnings);

        // An empty text counts as a translation, so it is returned as it is, with no fallback to
        // another language.
        Assert.True(manager.TryGetTranslation("blank", out var blank));
        Assert.Equal("", blank);
        // HasTranslation looks at the current language, German, and does not count the English
        // fallback.
        Assert.False(manager.HasTranslation("only/en"));

        // The reaction to a missing text is set on the source and takes effect at once: the same
        // lookup gives the English text, then nothing, then the term.
        manager.Sources[0].OnMissing = MissingTranslation.Empty;
        Assert.Equal("", manager.GetTranslation("only/en", "de"));
        manager.Sources[0].OnMissing = MissingTranslation.ShowTerm;
        Assert.Equal("only/en", manager.GetTranslation("only/en", "de"));
    }

    [Fact]
    public void ALanguageChangeIsAnnouncedOnceAndRemembered()
    {
        using var test = new TestRun();
        var settings = SettingsStore.Open(test.PathOf("settings.json"), test.Run.Logger);
        var manager = Manager(test, settings);
        var heard = new List<string>();
        manager.LanguageChanged += code => heard.Add("changed " + code);
        manager.Localized += () => heard.Add("localize");

        manager.SetLanguage("de");
        manager.SetLanguage("de");
        manager.LocalizeAll();
        // The first SetLanguage raises both events, the repeated one raises neither, and
        // LocalizeAll raises only Localized, which gives the second "localize".
        Assert.Equal(["changed de", "localize", "localize"], heard);
        Assert.Equal("German", manager.CurrentLanguage);

        // A second store reads the same file, so the choice must already be on disk, although the
        // test never asked for a save.
        var next = Manager(test, SettingsStore.Open(test.PathOf("settings.json"), test.Run.Logger));
        Assert.Equal("de", next.CurrentLanguageCode);
    }

    [Fact]
    public void LanguagesAreListedByCodeAndName()
    {
        using var test = new TestRun();
        var manager = Manager(test);
        Assert.Equal(["en", "de"], manager.GetLanguageCodes());
        Assert.Equal(["en", "de", "xx"], manager.GetLanguageCodes(onlyEnabled: false));
        Assert.Equal("German", manager.GetLanguageName("DE"));
        // A region code has no name of its own by default. With exact set to false "de-AT" falls
        // back to "de", while letter case is ignored either way.
        Assert.Null(manager.GetLanguageName("de-AT"));
        Assert.Equal("German", manager.GetLanguageName("de-AT", exact: false));
        Assert.Equal("de", manager.GetLanguageCode("German"));
    }

    [Fact]
    public void CsvTablesReadQuotedCells()
    {
        // The header cell "English [en]" splits into a name and a code. The rows mix both kinds of
        // line end, and a quoted cell may hold commas, line breaks and doubled quotes, which are
        // read as one.
        var source = LanguageSourceReader.ReadCsv("csv", "Key,English [en],German [de]\r\ngreeting,\"Hello, \"\"friend\"\"\",Hallo\nmulti,\"two\nlines\",\n");
        Assert.Equal(["English", "German"], source.Languages.Select(l => l.Name));
        Assert.Equal("Hello, \"friend\"", source.Find("greeting", source.IndexOfCode("en")));
        Assert.Equal("two\nlines", source.Find("multi", 0));
        // An empty CSV cell is a missing text and gives null, unlike the empty string in the JSON
        // table, which counts as a text.
        Assert.Null(source.Find("multi", 1));
        Assert.Throws<FormatException>(() => LanguageSourceReader.ReadCsv("bad", "Term,en\n"));
    }

    [Fact]
    public void TheShippedTablesLoadThroughTheContent()
    {
        using var test = new TestRun();
        LocalizationManager manager;
        using (test.Run.Enter())
        {
            manager = LocalizationManager.Install(test.Run);
            Assert.Equal("Spielen", Translations.GetIn("de", "Play"));
            Assert.Equal("Level 3", Translations.Get("2.02/home/play_level_n", new Dictionary<string, string> { ["Param0"] = "3" }));
        }
        Assert.Contains("pt-BR", manager.GetLanguageCodes());
        // The language list needs a name and a flag for each enabled language. The flag term holds
        // an asset name, so its translation is passed on to HasAsset.
        foreach (var code in manager.GetLanguageCodes())
        {
            Assert.False(string.IsNullOrEmpty(manager.GetTranslation("change_language/language_name", code)));
            Assert.True(manager.HasAsset(manager.GetTranslation("change_language/language_flag", code)), $"no flag for {code}");
        }
        // Asset names may not climb out of their folder: this one is not found, although the next
        // line shows that the terms resource exists.
        Assert.False(manager.HasAsset("../terms"));
        Assert.NotNull(test.Run.Service<ResourceStore>().Find("Localization/terms"));
    }

    [Fact]
    public void ClearingTheResourcesCacheLeavesPicturesInUseDrawable()
    {
        using var test = new TestRun();
        using (test.Run.Enter())
        {
            var manager = LocalizationManager.Install(test.Run);
            const string flag = LocalizationManager.ContentFolder + "/Assets/flag_de";
            var shown = Resources.Load<SvgImage>(flag)!;
            // Clearing makes the cache forget its objects but leaves them usable: the picture
            // already held still draws, and the next Load returns a new object.
            manager.ClearResourcesCache();
            // The language popup still draws the flag it holds after a language change.
            Assert.True(shown.GetImage(1f, out _).Width > 0);
            Assert.NotSame(shown, Resources.Load<SvgImage>(flag));
        }
    }

    [Fact]
    public void TwoRunsSideBySideKeepTheirOwnLanguage()
    {
        using var first = new TestRun();
        using var second = new TestRun();
        // Install takes the run as an argument, whereas the static Translations members act on the
        // run that is entered.
        LocalizationManager.Install(first.Run);
        LocalizationManager.Install(second.Run);
        using (first.Run.Enter())
            Translations.CurrentLanguageCode = "de";
        using (second.Run.Enter())
        {
            Translations.CurrentLanguageCode = "es";
            Assert.Equal("Jugar", Translations.Get("Play"));
        }
        // Going back to the first run after the second chose Spanish shows that the language is
        // not shared between them.
        using (first.Run.Enter())
            Assert.Equal("Spielen", Translations.Get("Play"));
    }
}
