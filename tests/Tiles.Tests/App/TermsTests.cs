using System.Text.RegularExpressions;
using Engine.Localization;
using Harness;
using Newtonsoft.Json.Linq;

namespace Tiles.Tests.App;

public sealed partial class TermsTests
{
    private static readonly string[] Languages = ["en", "de", "es", "pt-BR"];

    /// <summary>Every term the screens name, in the code or their templates, has a text in each shipped language, and each language names itself and its flag.</summary>
    [Fact]
    public void Every_term_the_screens_use_exists_in_all_four_languages()
    {
        var root = FindRepository();
        var terms = (JObject)JObject.Parse(File.ReadAllText(Path.Combine(root, "content", "Localization", "terms.json")))["terms"]!;
        var used = new SortedSet<string>(StringComparer.Ordinal) { "change_language/language_name", "change_language/language_flag" };
        foreach (var folder in new[] { "src/Tiles/Screens", "src/Tiles/Interim" }.Where(f => Directory.Exists(Path.Combine(root, f))))
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            {
                foreach (Match match in TermUse().Matches(File.ReadAllText(file)))
                    used.Add(match.Groups["term"].Value);
            }
        }
        var missing = used.SelectMany(term => Languages.Where(language => terms[term]?[language]?.Value<string>() is not { Length: > 0 })
            .Select(language => $"{term} ({language})")).ToList();
        Assert.True(used.Count > 10, "the scan found too few terms: " + string.Join(", ", used));
        Assert.Empty(missing);
    }

    /// <summary>Every term of every shipped table has a text in each of the four languages, and no table brings a fifth that the language list would offer.</summary>
    [Fact]
    public void Every_shipped_term_has_a_text_in_the_four_languages_and_in_no_other()
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        var manager = Translations.Manager;
        Assert.Equal(Languages, manager.GetLanguageCodes());
        var terms = manager.Sources.SelectMany(s => s.Terms).Distinct(StringComparer.Ordinal).ToList();
        var missing = terms.SelectMany(term => Languages.Where(language => !manager.TryGetTranslation(term, out var text, language) || text.Length == 0)
            .Select(language => $"{term} ({language})")).ToList();
        Assert.True(terms.Count > 300, "the tables hold too few terms: " + terms.Count);
        Assert.Empty(missing);
    }

    private static string FindRepository()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "TileGame.slnx")))
            directory = directory.Parent;
        return directory?.FullName ?? throw new InvalidOperationException("The repository was not found");
    }

    /// <summary>A string literal naming a term of the screens' families.</summary>
    [GeneratedRegex("\"(?<term>(?:settings|result|change_language)/[^\"]+|2\\.02/home/[^\"]+|Play)\"")]
    private static partial Regex TermUse();
}
