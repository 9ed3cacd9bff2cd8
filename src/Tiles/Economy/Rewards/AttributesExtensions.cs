using Newtonsoft.Json.Linq;

namespace Tiles.Economy.Rewards;

/// <summary>Typed reads of a reward's or item's attributes; the tier of an item's content payload (<see cref="ItemContentPayloadData"/>) is the read it is kept for, though nothing calls it yet.</summary>
public static class AttributesExtensions
{
    /// <summary>The attribute converted to <typeparamref name="T"/>; absent or not convertible gives the default, silently.</summary>
    public static T? GetAttribute<T>(this IReadOnlyDictionary<string, object?> attributes, string key)
    {
        if (!attributes.TryGetValue(key, out var value))
            return default;
        try
        {
            var token = value as JToken ?? (value is null ? JValue.CreateNull() : JToken.FromObject(value));
            return token.ToObject<T>();
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            // A value of another kind reads as absent, as callers expect.
            if (Engine.Loop.Runtime.HasCurrent)
                Engine.Logging.Log.Debug($"Attribute '{key}' is not a {typeof(T).Name}: {e.Message}");
            return default;
        }
    }
}
