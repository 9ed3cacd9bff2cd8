/*
 * Writes the default reward as item JSON and parses that text, so a goal without a reward still
 * gets an ordinary ItemContent.
 */
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.Platform.Json;
using Tiles.App.Config.Sections;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>What a goal pays when the server gives it no reward: the economy's default reward.</summary>
public static class LiveOpsDefaultItemContentJson
{
    public const string Uuid = "0092b82b-b051-4ec7-955b-31265c4b8866";
    public const int PayloadId = 20064;

    /// <summary>
    /// Built anew on each read, so it follows the current DefaultReward.
    /// </summary>
    public static string Json
    {
        get
        {
            var reward = RewardExtensions.DefaultReward;
            // One reward type fills item_type, type and reward_type, which keeps the three in
            // agreement.
            return new JObject
            {
                ["uuid"] = Uuid,
                ["item_type"] = reward.RewardType,
                ["quantity"] = reward.Quantity,
                ["payload"] = new JObject
                {
                    ["id"] = PayloadId,
                    ["type"] = reward.RewardType,
                    ["attributes"] = new JObject(),
                    ["reward_type"] = reward.RewardType,
                },
            }.ToString(Newtonsoft.Json.Formatting.None);
        }
    }

    public static ItemContent Parse() => JSON.Deserialize<ItemContent>(Json)!;
}
