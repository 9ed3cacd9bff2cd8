using Engine.Localization;
using Harness;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.Tests.LiveOpsEvents.Widgets;

/// <summary>The events' badges tell the time left in the same unit words as every other countdown of the game.</summary>
public sealed class EventTimeLeftTests
{
    [Theory]
    [InlineData("en", 558_000, "6d 11h")]
    [InlineData("de", 558_000, "6T 11Std")]
    [InlineData("de", 3_900, "1Std 5m")]
    [InlineData("pt-BR", 3_900, "1h 5min")]
    [InlineData("es", 65, "1m 5s")]
    [InlineData("de", -3, "0s")]
    public void The_time_left_is_told_in_the_players_language(string language, int seconds, string expected)
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        Translations.Manager.SetLanguage(language);
        Assert.Equal(expected, LiveOpsEventProgressIndicator.FormatTimeLeft(TimeSpan.FromSeconds(seconds)));
    }
}
