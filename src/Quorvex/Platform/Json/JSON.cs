using System.Text;
using Engine.Assets;
using Engine.Storage;
using Newtonsoft.Json;
using Quorvex.Platform.Logging;

namespace Quorvex.Platform.Json;

/// <summary>
/// The one place objects become JSON text and back, with the JSON library's default settings. Readers that take a
/// default never throw on bad data: they log and return it.
/// </summary>
public static partial class JSON
{
    public const string TempSuffix = ".temp";

    private const string SdkTag = "[QVXSDK]";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Serialize(object? o, bool pretty = false) =>
        JsonConvert.SerializeObject(o, pretty ? Formatting.Indented : Formatting.None);

    public static T? Deserialize<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return JsonConvert.DeserializeObject<T>(json);
    }

    public static T? DeserializeWithExplicitDefaultValue<T>(string? json, T? defaultValue)
    {
        if (string.IsNullOrEmpty(json))
            return defaultValue;
        try
        {
            return JsonConvert.DeserializeObject<T>(json);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            Logger.LogError("[QVXSDK] Failed to deserialize json string " + json);
            Logger.LogException(exception);
            return defaultValue;
        }
    }

    /// <summary>
    /// Writes the object as one line of JSON. The file is replaced atomically (a kill mid-write leaves the old file or
    /// the new one), and the ".temp" twin of the same bytes stays beside it, read when the file cannot be. Inside a
    /// frame the write is made at its end, once however often the file is saved in it; reads through here see it at once.
    /// </summary>
    public static void SerializeToFile(string filePath, object? o) => WriteFile(filePath, Utf8.GetBytes(Serialize(o)));

    /// <summary>Text that is already JSON, written as <see cref="SerializeToFile(string, object?)"/> writes: replaced at once, with its twin.</summary>
    public static void WriteTextToFile(string filePath, string json) => WriteFile(filePath, Utf8.GetBytes(json));

    private static void WriteFile(string filePath, byte[] bytes)
    {
        if (Engine.Loop.Runtime.HasCurrent)
            FrameWrites.ForCurrentRun.WriteWithTwin(filePath, TempSuffix, bytes);
        else
            SafeFileWriter.Default.WriteWithTwin(filePath, TempSuffix, bytes);
    }

    /// <summary>The file's bytes, the ones still waiting for the frame's end first; null when there is no file.</summary>
    private static byte[]? ReadFile(string filePath)
    {
        if (Engine.Loop.Runtime.HasCurrent && FrameWrites.ForCurrentRun.TryGetPending(filePath, out var pending))
            return pending;
        return File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;
    }

    /// <summary>Drops a write still waiting for the file, or for the files under a folder, before it is deleted.</summary>
    public static void ForgetPendingWrites(string path)
    {
        if (Engine.Loop.Runtime.HasCurrent)
            FrameWrites.ForCurrentRun.Forget(path);
    }

    public static T? DeserializeFromFile<T>(string filePath, T? defaultValue = default) =>
        TryDeserializeFromFile(filePath, defaultValue, out var value) ? value : defaultValue;

    /// <summary>
    /// False (after logging) when the file exists but cannot be read or parsed, nor can its ".temp" twin. A file
    /// that cannot be read while its twin can is answered from the twin: the damaged file is copied aside, the
    /// twin's bytes are written back in its place, and a warning names both.
    /// </summary>
    /// <param name="tag">The log tag of the store that reads the file.</param>
    internal static bool TryDeserializeFromFile<T>(string filePath, T? defaultValue, out T? value, string tag = SdkTag)
    {
        value = defaultValue;
        byte[]? bytes;
        Exception failure;
        try
        {
            bytes = ReadFile(filePath);
            if (bytes is null)
                return true;
            value = Parse<T>(bytes);
            return true;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            failure = exception;
        }
        if (TryReadTwin<T>(filePath, failure, tag, out var fromTwin))
        {
            value = fromTwin;
            return true;
        }
        // One entry, so what failed and why stay together (and name the file) in any log.
        Engine.Logging.Log.Exception(failure, $"{tag} Failed to deserialize json file \"{filePath}\": {failure.Message}");
        value = defaultValue;
        return false;
    }

    private static bool TryReadTwin<T>(string filePath, Exception failure, string tag, out T? value)
    {
        value = default;
        var twin = filePath + TempSuffix;
        byte[] bytes;
        try
        {
            if (!File.Exists(twin))
                return false;
            bytes = File.ReadAllBytes(twin);
            value = Parse<T>(bytes);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Engine.Logging.Log.Warning($"{tag} The twin \"{twin}\" of the unreadable \"{filePath}\" cannot be read either: {exception.Message}");
            return false;
        }
        string? aside = null;
        string kept;
        try
        {
            // Copied, not moved: a stop before the twin's bytes are in place still finds the file to recover from.
            aside = UnreadableFiles.CopyAside(filePath);
            kept = $"kept as \"{aside}\"";
            WriteFile(filePath, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            kept = (aside is null ? "left in place" : $"kept as \"{aside}\" and left in place") + $": {exception.Message}";
        }
        // Past the platform's log level: losing a file is never a detail.
        Engine.Logging.Log.Warning($"{tag} \"{filePath}\" cannot be read ({failure.Message}); read its twin \"{twin}\" instead (the damaged file {kept})");
        return true;
    }

    /// <summary>The file's value; throws for bytes that are not whole JSON text of ours (empty, not UTF-8, cut or garbled).</summary>
    private static T? Parse<T>(byte[] bytes)
    {
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0;
        var text = StrictUtf8.GetString(bytes, start, bytes.Length - start);
        if (string.IsNullOrWhiteSpace(text))
            throw new FormatException("the file is empty");
        return JsonConvert.DeserializeObject<T>(text);
    }

    private static bool IsUnreadable(Exception exception) => exception is JsonException or IOException or UnauthorizedAccessException
        or ArgumentException or FormatException or InvalidCastException or OverflowException;

    public static T? DeserializeFromResources<T>(string path, T? defaultValue = default, bool optional = false)
    {
        var text = Resources.LoadText(path);
        if (text is null)
        {
            if (!optional)
                Logger.LogError($"[QVXSDK] Failed to deserialize json resource \"{path}\". Resource does not exist");
            return defaultValue;
        }
        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            Logger.LogError($"[QVXSDK] Failed to deserialize json resource \"{path}\"");
            Logger.LogException(exception);
            return defaultValue;
        }
    }
}
