using Engine.Localization;
using Harness;
using Tiles.LiveOpsEvents.Kinds;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.Tests.LiveOpsEvents;

/// <summary>
/// The terms that screens shared by every event kind build from the kind's key have a text in every shipped language,
/// so a new kind, or a language, without its texts fails here and not as a key on a player's screen.
/// </summary>
public sealed class EventKindTermsTests
{
    /// <summary>Every declared kind's key, so that a new kind joins the table by itself.</summary>
    public static TheoryData<string> Kinds
    {
        get
        {
            var data = new TheoryData<string>();
            foreach (var kind in LiveOpsEventKind.All)
                data.Add(kind.TypeKey);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_term_built_from_an_event_kind_has_a_text_in_every_language(string kind)
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        var manager = Translations.Manager;
        var languages = manager.GetLanguageCodes();
        Assert.Equal(["en", "de", "es", "pt-BR"], languages);
        var patterns = new List<string>
        {
            // The kind's name on its badges, popups and game-end steps.
            "{0}/default_name",
            // The chest screen of the kind's goal and round rewards.
            "{0}/win_flow/backpack_arrived_text_header",
            "{0}/win_flow/backpack_arrived_text_body",
        };
        // The streak's introduction is its ladder, which says nothing of it in a description.
        if (kind != LiveOpsEventTypes.WinStreakEventTypeKey)
            patterns.Add("{0}/intro_description");
        var missing = patterns.Select(p => string.Format(System.Globalization.CultureInfo.InvariantCulture, p, kind))
            .SelectMany(term => languages.Where(language => !manager.TryGetTranslation(term, out var text, language) || text.Length == 0)
                .Select(language => $"{term} ({language})"))
            .ToList();
        Assert.Empty(missing);
    }
}
