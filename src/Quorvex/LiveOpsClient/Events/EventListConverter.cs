using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Logging;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>
/// Reads the server's events one entry at a time: an entry any field of which does not read (a number too large for
/// its field, a text where a number belongs) is logged and left out, so one bad event does not take the others with it.
/// </summary>
internal sealed class EventListConverter : JsonConverter<EventModel?[]>
{
    public override bool CanWrite => false;

    public override EventModel?[]? ReadJson(JsonReader reader, Type objectType, EventModel?[]? existingValue, bool hasExistingValue,
        JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        var events = new List<EventModel?>();
        foreach (var entry in JArray.Load(reader))
        {
            try
            {
                events.Add(entry.ToObject<EventModel>(serializer));
            }
            catch (Exception exception) when (exception is JsonException or FormatException or InvalidCastException or OverflowException or ArgumentException)
            {
                var id = entry is JObject fields ? fields["event_id"]?.ToString(Formatting.None) ?? "none" : "none";
                Logger.LogError($"[QVXSDK][Events] Skipped the unreadable event {id}: {exception.Message}");
            }
        }
        return [.. events];
    }

    public override void WriteJson(JsonWriter writer, EventModel?[]? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Events are written as they stand");
}
