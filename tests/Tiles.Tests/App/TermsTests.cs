using System.Text.RegularExpressions;
using Engine.Localization;
using Harness;
using Newtonsoft.Json.Linq;

namespace Tiles.Tests.App;

public sealed partial class TermsTests
{
    private static readonly string[] Languages = ["en", "de", "es", "pt-BR"];

    /// <summary>
    /// Literals of a text key's shape, with a lower-case family, that name no text: remote-config keys, a content
    /// type, a link's action, the game-end payload's keys and a counter's format in a comment.
    /// </summary>
    private static readonly HashSet<string> NotTexts = new(StringComparer.Ordinal)
    {
        "debug/enabled", "debug/log_level", "application/json", "open/url/browser", "collected/total",
        "win_popup/chest_progress", "win_popup/chapter_progress/random", "win_popup/chapter_progress/current_level",
    };

    /// <summary>
    /// Whether a literal is taken as a text key: one of a known family, or of a lower-case family the tables lack (a
    /// misspelt family is a missing text, not a skipped one). Node paths and content addresses are PascalCase and
    /// counts ("2/6") start with a digit; neither names a text unless the tables hold its family.
    /// </summary>
    private static bool IsTextKey(string candidate, IReadOnlySet<string> families)
    {
        var slash = candidate.IndexOf('/', StringComparison.Ordinal);
        if (slash <= 0 || NotTexts.Contains(candidate))
            return false;
        return families.Contains(candidate[..slash]) || (char.IsAsciiLetterLower(candidate[0]) && KeyShape().IsMatch(candidate));
    }

    [Theory]
    [InlineData("leaderbord/title", true)]
    [InlineData("leaderboard/title", true)]
    [InlineData("Native/PushRetryOptIn_title", true)]
    [InlineData("Board/Medal", false)]
    [InlineData("2/6", false)]
    [InlineData("debug/log_level", false)]
    [InlineData("application/json", false)]
    [InlineData("leaderbord/a title", false)]
    public void A_key_shaped_literal_is_checked_as_a_text_even_when_its_family_is_unknown(string candidate, bool checkedAsText) =>
        Assert.Equal(checkedAsText, IsTextKey(candidate, new HashSet<string>(StringComparer.Ordinal) { "leaderboard", "Native", "debug" }));

    /// <summary>
    /// Every text the game names, in its code, its templates or the content it serves, has a text in each shipped
    /// language, read through the game's own loader; each language names itself and its flag.
    /// </summary>
    [Fact]
    public void Every_text_the_game_names_exists_in_every_shipped_language()
    {
        var root = FindRepository();
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        var manager = Translations.Manager;
        var families = manager.Sources.SelectMany(s => s.Terms).Where(t => t.Contains('/', StringComparison.Ordinal))
            .Select(t => t[..t.IndexOf('/', StringComparison.Ordinal)]).ToHashSet(StringComparer.Ordinal);
        var named = NamedTexts(root, families);
        // Keys the code puts together from a booster's id.
        foreach (var booster in Tiles.Aids.Boosters.BoosterConstants.Boosters)
        {
            named.Add(($"pregame_boosters/{booster}/title", "the booster's button and shop"));
            named.Add(($"pregame_boosters/{booster}/description", "the booster shop"));
        }
        named.Add(("change_language/language_name", "the language list"));
        named.Add(("change_language/language_flag", "the language list"));

        var missing = named.SelectMany(use => manager.GetLanguageCodes()
                .Where(language => !manager.TryGetTranslation(use.Term, out var text, language) || text.Length == 0)
                .Select(language => $"{use.Term} ({language}) named in {use.Where}"))
            .ToList();
        Assert.True(named.Select(u => u.Term).Distinct().Count() > 200, "the scan found too few texts: " + named.Count);
        Assert.Empty(missing);
    }

    /// <summary>The keys of a text family named in the game's code and in the content's JSON, with where each was found.</summary>
    private static HashSet<(string Term, string Where)> NamedTexts(string root, HashSet<string> families)
    {
        var named = new HashSet<(string, string)>();
        void Add(string candidate, string file)
        {
            if (IsTextKey(candidate, families))
                named.Add((candidate, Path.GetRelativePath(root, file)));
        }
        foreach (var project in new[] { "src/Tiles", "src/Quorvex" })
        {
            foreach (var file in SourceFiles(Path.Combine(root, project), "*.cs"))
            {
                var code = File.ReadAllText(file);
                foreach (Match match in KeyLiteral().Matches(code))
                    Add(match.Groups["term"].Value, file);
                // A key of any shape handed to the text calls or kept as a term.
                foreach (Match match in TermUse().Matches(code).Where(m => !m.Groups["joined"].Success))
                    named.Add((match.Groups["term"].Value, Path.GetRelativePath(root, file)));
            }
        }
        var content = Path.Combine(root, "content");
        var skipped = new[] { "Localization", "BuiltInLevels", Path.Combine("backend", "files", "levels") }.Select(f => Path.Combine(content, f) + Path.DirectorySeparatorChar).ToList();
        foreach (var file in SourceFiles(content, "*.json").Where(f => !skipped.Any(s => f.StartsWith(s, StringComparison.Ordinal))))
        {
            foreach (var value in ((JContainer)JToken.Parse(File.ReadAllText(file))).Descendants().OfType<JValue>().Where(v => v.Type == JTokenType.String))
            {
                // A template tree's text component names its key of any shape.
                if (value.Parent is JProperty { Name: "term" })
                    named.Add(((string)value!, Path.GetRelativePath(root, file)));
                else
                    Add((string)value!, file);
            }
        }
        return named;
    }

    private static IEnumerable<string> SourceFiles(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                && !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal));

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

    /// <summary>A string literal of a text key's shape: a family, a slash and the rest.</summary>
    [GeneratedRegex("\"(?<term>[A-Za-z0-9_.]+(?:/[A-Za-z0-9_.\\-]+)+)\"")]
    private static partial Regex KeyLiteral();

    /// <summary>The whole of a text key's shape.</summary>
    [GeneratedRegex("^[A-Za-z0-9_.]+(?:/[A-Za-z0-9_.\\-]+)+$")]
    private static partial Regex KeyShape();

    /// <summary>A literal given to a text call (<c>ScreenText.Term</c>, <c>Translations.Get</c>, <c>SetTerm</c>) or to a name ending in "Term".</summary>
    [GeneratedRegex("(?:ScreenText\\.Term\\([^;\"]*?|Translations\\.(?:Get|TryGet)\\(|SetTerm\\(|\\b\\w*Term\\s*=\\s*)\"(?<term>[^\"]+)\"(?<joined>\\s*\\+)?")]
    private static partial Regex TermUse();
}
