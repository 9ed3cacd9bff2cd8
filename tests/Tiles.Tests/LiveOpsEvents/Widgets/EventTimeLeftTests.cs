using Engine.Localization;
using Harness;
using Tiles.LiveOpsEvents.Time;

namespace Tiles.Tests.LiveOpsEvents.Widgets;

/// <summary>The events' badges and screens tell the time left in one form, in the same unit words as every other countdown of the game.</summary>
public sealed class EventTimeLeftTests
{
    [Theory]
    [InlineData("en", 558_000, "06d 11h")]
    [InlineData("en", 147_600, "01d 17h")]
    [InlineData("de", 558_000, "06T 11Std")]
    [InlineData("de", 3_900, "01Std 05m")]
    [InlineData("pt-BR", 3_900, "01h 05min")]
    [InlineData("es", 65, "01m 05s")]
    [InlineData("de", -3, "00s")]
    public void The_time_left_is_told_in_the_players_language(string language, int seconds, string expected)
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        Translations.Manager.SetLanguage(language);
        var left = TimeSpan.FromSeconds(seconds);
        Assert.Equal(expected, LiveOpsTimeFormatHelper.GetFormattedTime(left < TimeSpan.Zero ? TimeSpan.Zero : left));
    }
}
