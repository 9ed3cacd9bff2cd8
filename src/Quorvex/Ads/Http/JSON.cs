namespace Quorvex.Ads.Http;

/// <summary>The ads library's JSON helper: the library's default settings, readers that log and fall back on bad data.</summary>
public static class JSON
{
    public static string Serialize(object? o, bool pretty = false) => Platform.Json.JSON.Serialize(o, pretty);

    /// <summary>Writes o as compact JSON, replacing the file atomically.</summary>
    public static void SerializeToFile(string filePath, object? o) => Platform.Json.JSON.SerializeToFile(filePath, o);

    public static T? Deserialize<T>(string json) => Platform.Json.JSON.Deserialize<T>(json);

    /// <summary>The default for a missing file (nothing logged) or one that cannot be read or parsed (logged).</summary>
    public static T? DeserializeFromFile<T>(string filePath, T? defaultValue = default) => Platform.Json.JSON.DeserializeFromFile(filePath, defaultValue);
}
