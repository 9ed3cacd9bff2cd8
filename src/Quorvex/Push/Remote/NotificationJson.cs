/*
 * Parses the text and copies out id, category and payload one after another, so a failure keeps
 * what was read before it and leaves the rest at the defaults set up front.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Push.Remote;

/// <summary>The plugin's notification JSON as a notification; a malformed text still gives one, with what could be read.</summary>
public static class NotificationJson
{
    public static NotificationData Convert(string? json)
    {
        // Stays -1 when the text cannot be parsed, as with null, which is parsed as empty text.
        var id = -1L;
        string? category = null;
        IDictionary<string, object?> payload = new Dictionary<string, object?>();
        try
        {
            var root = JObject.Parse(json ?? string.Empty);
            id = root.Value<long>("notification_id");
            // An object here throws: {"notification_id":7,"channel_id":{}} gives id "7", a null
            // category and an empty payload.
            category = root.Value<string?>("channel_id");
            if (root["data"] is JObject data && data["a"] is JObject values)
                payload = values.ToObject<Dictionary<string, object?>>() ?? payload;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            Platform.Logging.Logger.LogException(exception);
            PushLogger.LogError("Failed to deserialize notification intent data. Probably it contains wrong json string.Intent data: " + json);
        }
        return new NotificationData(id.ToString(CultureInfo.InvariantCulture), category, payload);
    }
}
