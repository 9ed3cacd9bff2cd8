/*
 * Checks, without starting the game, how a catalogue item's JSON becomes a chest tier and a list
 * of rewards, and which analytics name belongs to each live-ops event kind. The payload tests go
 * through JsonConvert, so the converters declared on the type are exercised. The name tests run
 * NameInAnalytics before they ask TileGameAnalytics for a name.
 */
using Newtonsoft.Json;
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Kinds;

namespace Tiles.Tests.LiveOpsEvents.Bridge;

/// <summary>The chest payload of a catalogue item, as the shop's converters read it, and the kinds' names in the analytics.</summary>
public sealed class LiveOpsPayloadTests
{
    /// <summary>
    /// A tier is accepted as a number or as a numeric string. An unknown word, an unknown number
    /// such as 9, and a missing tier or attributes object give null and do not throw.
    /// </summary>
    [Theory]
    [InlineData("{\"attributes\":{\"tier\":3}}", TieredChestType.Tier3)]
    [InlineData("{\"attributes\":{\"tier\":\"2\"}}", TieredChestType.Tier2)]
    [InlineData("{\"attributes\":{\"tier\":\"gold\"}}", null)]
    [InlineData("{\"attributes\":{\"tier\":9}}", null)]
    [InlineData("{\"attributes\":{}}", null)]
    [InlineData("{}", null)]
    public void The_tier_reads_only_a_known_tier_number(string json, TieredChestType? tier) =>
        Assert.Equal(tier, JsonConvert.DeserializeObject<ItemContentPayloadData>(json)!.Tier);

    [Fact]
    public void The_rewards_keep_the_content_order_with_id_type_and_quantity_and_no_content_gives_none()
    {
        var payload = JsonConvert.DeserializeObject<ItemContentPayloadData>(
            "{\"content\":[{\"id\":4,\"type\":\"x\",\"amount\":9,\"quantity\":50,\"reward_type\":\"coins\"},{\"id\":7,\"quantity\":2,\"reward_type\":\"power_up_undo\"}]}")!;
        // The id becomes Name and reward_type becomes RewardType. The first item also has type x
        // and amount 9, which must not be taken for the reward's type or its quantity of 50.
        Assert.Equal([(4, "coins", 50L), (7, "power_up_undo", 2L)], payload.Rewards.Select(r => (r.Name, r.RewardType!, r.Quantity)));
        Assert.Empty(new ItemContentPayloadData().GetRewards());
    }

    /// <summary>
    /// Rows come from the declared kinds, so a new kind is tested without a change here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. LiveOpsEventKind.All.Select(kind => kind.TypeKey)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_has_its_analytics_name(string typeKey)
    {
        LiveOpsEventKind.NameInAnalytics();
        var name = TileGameAnalytics.GetEventTypeName(typeKey);
        Assert.False(string.IsNullOrEmpty(name), $"{typeKey} sends an empty event_name");
        Assert.Equal(LiveOpsEventKind.Find(typeKey)!.AnalyticsName, name);
        // Fails if two kinds share a name, since their events could then not be told apart by it.
        Assert.Single(LiveOpsEventKind.All, kind => kind.AnalyticsName == name);
    }

    /// <summary>The reports group by these names, so a kind keeps its name; a key no kind declares has none.</summary>
    [Theory]
    [InlineData("golden_tiles", "Golden_Tiles")]
    [InlineData("level_express", "Level_Express")]
    [InlineData("win_streak", "Win_Streak")]
    [InlineData("tile_tv", "Tile_TV")]
    [InlineData("race", "Race")]
    [InlineData("leaderboard", "Leaderboard")]
    [InlineData("piggy", "")]
    [InlineData("Race", "")]
    [InlineData(null, "")]
    public void The_analytics_names_stay_those_the_reports_know(string? key, string name)
    {
        // Keys are matched by case: race gives Race, while the key Race gives an empty string, as
        // piggy and null do.
        LiveOpsEventKind.NameInAnalytics();
        Assert.Equal(name, TileGameAnalytics.GetEventTypeName(key));
    }
}
