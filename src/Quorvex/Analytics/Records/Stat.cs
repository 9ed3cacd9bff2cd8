using Newtonsoft.Json;

namespace Quorvex.Analytics.Records;

/// <summary>One analytics record as the game server receives it, and as the queue file keeps it.</summary>
public sealed class Stat
{
    private string? json;

    public int Id { get; set; }

    public string Name { get; set; } = "";

    public string? GameType { get; set; }

    public string? ScreenName { get; set; }

    public string? ArgumentType { get; set; }

    public string? ArgumentValue { get; set; }

    public string? Subgame { get; set; }

    public IDictionary<string, object?>? Payload { get; set; }

    public string CreatedAt { get; set; } = "";

    public string AppVersion { get; set; } = "";

    public bool Offline { get; set; }

    public int SessionNumber { get; set; }

    /// <summary>Kind byte of the old binary layouts; kept as read.</summary>
    public byte Type { get; set; }

    /// <summary>A diagnostic of the queue itself: kept in memory only.</summary>
    public bool WarningEvent { get; set; }

    /// <summary>The compact JSON form, made once; a record read back as JSON keeps its stored text.</summary>
    public string Json => json ??= StatJson.Write(this);

    internal void SetStoredJson(string text) => json = text;

    /// <summary>The creation time in the round-trip form, always in UTC.</summary>
    public static string FormatTime(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc)).ToString("O", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The record bytes of the current version, without the element length.</summary>
    public static MemoryStream Serialize(Stat stat)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(StatReader.CurrentVersion);
            writer.Write(stat.Json);
        }
        stream.Position = 0;
        return stream;
    }

    /// <summary>Reads one record of any version.</summary>
    public static Stat Deserialize(BinaryReader reader) => StatReader.Read(reader);

    public override string ToString() => Name;
}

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
        return text.ToString();
    }

    private static void Text(JsonTextWriter writer, string name, string? value)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(value);
    }
}
