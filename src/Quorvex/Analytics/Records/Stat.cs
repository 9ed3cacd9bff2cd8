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
