using Newtonsoft.Json.Linq;

namespace Workshop.Levels;

/// <summary>
/// The scrapbooks' pictures: for each event of the backend's progression events its pictures in order, each with its
/// number of segments and what it pays. A picture pays either one reward when it is finished, or one for every
/// segment (the counter on the picture), the last a chest.
/// </summary>
public sealed record ScrapbookPlan(int BaseId, int SagaLike, IReadOnlyList<ScrapbookPicturePlan> Pictures)
{
    public const int BankId = 7;
    public const int FirstSegmentId = 70000;

    /// <summary>The past, the current and the upcoming scrapbook; between them every size from one to seven segments.</summary>
    public static IReadOnlyList<ScrapbookPlan> All { get; } =
    [
        new(8100000, 18,
        [
            new("harbour_boats", 7, PicturePays.Chest(2, 90, "power_up_undo")),
            new("harbour_lighthouse", 2, PicturePays.Single("power_up_match", 1)),
        ]),
        new(8200000, 14,
        [
            new("garden_roses", 5, null),
            new("garden_pond", 6, PicturePays.Chest(2, 80, "power_up_shuffle")),
            new("garden_shed", 3, PicturePays.Chest(3, 150, "power_up_match")),
        ]),
        new(8300000, 22,
        [
            new("mountain_peak", 4, PicturePays.Chest(1, 60, "power_up_undo")),
            new("mountain_lake", 1, PicturePays.Single("coins", 90)),
        ]),
    ];

    /// <summary>The rewards of segment <paramref name="index"/> of a picture that pays every segment: coins, power-ups, and a chest last.</summary>
    public static JArray SegmentRewards(int index, int count, string internalPrefix)
    {
        if (index == count - 1)
            return [PicturePays.ChestJson(1, 40, "power_up_shuffle", $"{internalPrefix}-{index + 1}")];
        var (type, quantity) = (index % 3) switch
        {
            0 => ("coins", 15 + 5 * index),
            1 => ("power_up_undo", 1),
            _ => ("power_up_match", 1),
        };
        return [new JObject { ["id"] = 0, ["reward_type"] = type, ["internal_id"] = $"{internalPrefix}-{index + 1}", ["quantity"] = quantity }];
    }
}

/// <summary>One picture of a scrapbook: its sprite in the scrapbook's bundle, its segments, and its own reward (none: every segment pays).</summary>
public sealed record ScrapbookPicturePlan(string AssetKey, int Segments, Func<string, JObject>? Pays);

/// <summary>What a finished picture pays.</summary>
public static class PicturePays
{
    public static Func<string, JObject> Single(string type, int quantity) =>
        id => new JObject { ["id"] = 0, ["reward_type"] = type, ["internal_id"] = id, ["quantity"] = quantity };

    public static Func<string, JObject> Chest(int tier, int coins, string powerUp) => id => ChestJson(tier, coins, powerUp, id);

    /// <summary>A tiered chest of coins and one power-up; the tier chooses the chest's look.</summary>
    public static JObject ChestJson(int tier, int coins, string powerUp, string internalId) => new()
    {
        ["id"] = 0,
        ["reward_type"] = "chest",
        ["internal_id"] = internalId,
        ["quantity"] = 1,
        ["attributes"] = new JObject { ["tier"] = tier },
        ["content"] = new JArray(
            new JObject { ["id"] = 0, ["reward_type"] = "coins", ["quantity"] = coins },
            new JObject { ["id"] = 0, ["reward_type"] = powerUp, ["quantity"] = 1 }),
    };
}
