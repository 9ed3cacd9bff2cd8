/*
 * Writes one Stat as compact JSON whose member names and order are spelled out by hand. Write
 * drives a JsonTextWriter over an in-memory string and passes just the payload to the shared
 * Serializer, because its content is free-form. Text handles the string members that may be null.
 */
using Newtonsoft.Json;

namespace Quorvex.Analytics.Records;

/// <summary>The twelve members of the JSON form, in their fixed order.</summary>
internal static class StatJson
{
    private static readonly JsonSerializer Serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        // A NaN or an infinity in a payload goes out as text rather than failing the record.
        FloatFormatHandling = FloatFormatHandling.String,
        TypeNameHandling = TypeNameHandling.None,
    });

    public static string Write(Stat stat)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.None, FloatFormatHandling = FloatFormatHandling.String })
        {
            writer.WriteStartObject();
            writer.WritePropertyName("id");
            writer.WriteValue(stat.Id);
            writer.WritePropertyName("name");
            writer.WriteValue(stat.Name);
            Text(writer, "game_type", stat.GameType);
            Text(writer, "screen_name", stat.ScreenName);
            Text(writer, "argument_type", stat.ArgumentType);
            Text(writer, "argument_value", stat.ArgumentValue);
            Text(writer, "subgame", stat.Subgame);
            writer.WritePropertyName("payload");
            // A missing payload is written as an explicit null, so the member is still present in
            // the output.
            if (stat.Payload is null)
                writer.WriteNull();
            else
                Serializer.Serialize(writer, stat.Payload);
            Text(writer, "created_at", stat.CreatedAt);
            Text(writer, "app_version", stat.AppVersion);
            writer.WritePropertyName("offline");
            writer.WriteValue(stat.Offline);
            writer.WritePropertyName("session_id");
            writer.WriteValue(stat.SessionNumber);
            writer.WriteEndObject();
        }
        // The writer is disposed by now, so its output is complete. That also closed the
        // StringWriter, whose ToString still works after closing.
        return text.ToString();
    }

    /// <summary>
    /// A null value becomes JSON null instead of dropping the member.
    /// </summary>
    private static void Text(JsonTextWriter writer, string name, string? value)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(value);
    }
}
