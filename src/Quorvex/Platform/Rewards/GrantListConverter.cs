using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Logging;

namespace Quorvex.Platform.Rewards;

/// <summary>
/// Reads the server's grants one entry at a time: an entry that does not read is logged and left out, so one bad
/// grant does not hold back the others. It stays unconsumed at the server, so nothing is lost by skipping it.
/// </summary>
internal sealed class GrantListConverter : JsonConverter<List<UserReward>>
{
    public override bool CanWrite => false;

    public override List<UserReward>? ReadJson(JsonReader reader, Type objectType, List<UserReward>? existingValue, bool hasExistingValue,
        JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        var grants = new List<UserReward>();
        foreach (var entry in JArray.Load(reader))
        {
            try
            {
                if (entry.ToObject<UserReward>(serializer) is not { } grant)
                    continue;
                if (QuantityOutOfRange(grant.Reward) is { } quantity)
                    throw new OverflowException($"the quantity {quantity.ToString(CultureInfo.InvariantCulture)} is not a 32-bit count");
                grants.Add(grant);
            }
            catch (Exception exception) when (exception is JsonException or FormatException or InvalidCastException or OverflowException or ArgumentException)
            {
                var id = entry is JObject fields ? fields["user_reward_id"]?.ToString(Formatting.None) ?? "none" : "none";
                Logger.LogError($"[QVXSDK][Rewards] Skipped the unreadable grant {id}: {exception.Message}");
            }
        }
        return grants;
    }

    public override void WriteJson(JsonWriter writer, List<UserReward>? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Grants are only read");

    // Counts are paid as 32-bit numbers: a larger quantity is no count the grant can mean, in the reward or in its contents.
    private static long? QuantityOutOfRange(Reward? reward)
    {
        if (reward is null)
            return null;
        if (reward.Quantity is > int.MaxValue or < int.MinValue)
            return reward.Quantity;
        return reward.Rewards?.Select(QuantityOutOfRange).FirstOrDefault(q => q is not null);
    }
}
