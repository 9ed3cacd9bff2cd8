using Newtonsoft.Json;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Json;

/// <summary>
/// The file forms of a client that keeps caches, not records: a file that cannot be read is set aside and reads as
/// missing, and a write that fails is logged and never thrown, so a cache never stops its caller.
/// </summary>
public static partial class JSON
{
    /// <summary>The file's value, or the default when it is missing; unreadable text (and twin) is set aside.</summary>
    /// <param name="tag">The log tag of the client that reads the file.</param>
    public static T? DeserializeFromFile<T>(string filePath, T? defaultValue, string tag) =>
        StorageFiles.ReadFile(filePath, defaultValue, tag);

    /// <summary>Writes as <see cref="SerializeToFile(string, object?)"/> does, creating the folder; a failure is reported and logged, not thrown.</summary>
    public static void SerializeToFile(string filePath, object? o, string tag, Action<string> report)
    {
        try
        {
            var bytes = Utf8.GetBytes(Serialize(o));
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            WriteFile(filePath, bytes);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            report(tag + " Exception during serialization to file.");
            Engine.Logging.Log.Exception(exception, tag + " " + filePath);
        }
    }

    /// <summary>Whether the exception is bad data met while reading JSON text, not a fault of the reader's own.</summary>
    public static bool IsReadFailure(Exception exception) =>
        exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException or InvalidOperationException;
}
