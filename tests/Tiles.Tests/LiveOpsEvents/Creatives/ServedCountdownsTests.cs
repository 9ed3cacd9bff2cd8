/*
 * Reads every JSON bundle of the local server's creatives and checks that each node with a
 * LiveOpsTimer component also lists a TileTimerUnits component beside it.
 */
using Newtonsoft.Json.Linq;

namespace Tiles.Tests.LiveOpsEvents.Creatives;

/// <summary>The local server's creative templates, as every shipped countdown must read.</summary>
public sealed class ServedCountdownsTests
{
    [Fact]
    public void Every_served_countdown_carries_the_games_unit_words_so_it_never_reads_in_english_alone()
    {
        var bundles = Path.Combine(Tiles.Tests.Core.ShippedLevelsTests.Root(), "content", "backend", "liveops", "bundles");
        var countdowns = Directory.EnumerateFiles(bundles, "*.json", SearchOption.AllDirectories)
            .SelectMany(file => JObject.Parse(File.ReadAllText(file)).Descendants().OfType<JObject>()
                .Where(node => node["components"] is JArray components && components.Any(c => (string?)c["type"] == "LiveOpsTimer"))
                .Select(node => (File: Path.GetFileName(file), Types: ((JArray)node["components"]!).Select(c => (string?)c["type"]).ToList())))
            .ToList();
        // Assert.All passes on an empty list, so without this check an emptied folder or a renamed
        // timer type would leave the test green with nothing checked.
        Assert.NotEmpty(countdowns);
        Assert.All(countdowns, countdown => Assert.True(countdown.Types.Contains("TileTimerUnits"), countdown.File + " has a countdown without the game's unit words"));
    }
}
