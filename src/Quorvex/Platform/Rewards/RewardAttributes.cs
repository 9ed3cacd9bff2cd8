/*
 * Reads one reward attribute as the requested type for Reward.GetAttribute, with the type's
 * default for a missing, null or inconvertible value.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Platform.Rewards;

internal static class RewardAttributes
{
    public static T? Get<T>(Dictionary<string, JToken?>? attributes, string key)
    {
        if (attributes is null || !attributes.TryGetValue(key, out var value) || value is null)
            return default;
        try
        {
            // Conversion is lenient: the text "5" read as int gives 5, while "abc" throws and ends
            // as 0.
            return value.ToObject<T>();
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            // A value of another type reads as absent, as callers expect.
            if (Engine.Loop.Runtime.HasCurrent)
                Engine.Logging.Log.Debug($"Reward attribute '{key}' is not a {typeof(T).Name}: {e.Message}");
            return default;
        }
    }
}
