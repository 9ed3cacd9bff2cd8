using System.Numerics;
using Engine.Localization;
using Harness;
using Tiles.App.Startup;
using Tiles.Screens.Privacy;

namespace Tiles.Tests.Services;

/// <summary>The first popup's legal links open their pages through the one link opener, in every shipped language.</summary>
public sealed class PrivacyPopupLinksTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("pt-BR")]
    public void Tapping_each_link_of_the_privacy_popup_opens_its_page_and_leaves_the_popup_waiting(string language)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        var screen = harness.WaitFor<PPTCScreen>(maxFrames: 60 * 10);
        harness.Do(() => Translations.Manager.SetLanguage(language));
        harness.StepSeconds(1);
        var opened = new List<string>();
        Engine.Links.ExternalLinks.SetLauncher(harness.Runtime, uri => opened.Add(uri.AbsoluteUri));

        foreach (var point in LinkPoints(harness, screen))
            harness.Click(point);
        harness.Step(5);

        var support = harness.InRun(() => Quorvex.Support.SupportConfig.Instance);
        Assert.Equal([support.TermsAndConditionsUrl, support.PrivacyPolicyUrl], opened);
        Assert.NotNull(harness.Find<PPTCScreen>());
    }

    /// <summary>The middle of each link of the body text, as the player sees it, in screen pixels.</summary>
    private static IReadOnlyList<Vector2> LinkPoints(AppHarness harness, PPTCScreen screen) => harness.InRun(() =>
    {
        var body = screen.Body!;
        var rect = body.RectTransform.WorldRect;
        var hits = new Dictionary<string, List<Vector2>>(StringComparer.Ordinal);
        for (var y = rect.Y; y < rect.Y + rect.Height; y += 3)
        {
            for (var x = rect.X; x < rect.X + rect.Width; x += 3)
            {
                if (body.LinkAt(new Vector2(x, y)) is { } link)
                    (hits.TryGetValue(link, out var list) ? list : hits[link] = []).Add(new Vector2(x, y));
            }
        }
        Assert.Equal(2, hits.Count);
        // The link's own first line, so a link that wraps is tapped on a word of it; in reading order.
        return hits.Values.Select(points =>
        {
            var top = points.Max(p => p.Y);
            var line = points.Where(p => top - p.Y < 12).ToList();
            var middle = new Vector2(line.Average(p => p.X), line.Average(p => p.Y));
            // A point of the link itself: the middle may fall between two of its words.
            return line.MinBy(p => Vector2.Distance(p, middle));
        }).OrderByDescending(p => p.Y).ThenBy(p => p.X).ToList();
    });
}
