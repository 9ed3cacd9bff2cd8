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

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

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
    /// the new one), and the ".temp" twin of the same bytes stays beside it as before. Inside a frame the write is
    /// made at its end, once however often the file is saved in it; reads through here see it at once.
    /// </summary>
    public static void SerializeToFile(string filePath, object? o) => WriteFile(filePath, Utf8.GetBytes(Serialize(o)));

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

    /// <summary>False (after logging) when the file exists but cannot be read or parsed.</summary>
    internal static bool TryDeserializeFromFile<T>(string filePath, T? defaultValue, out T? value)
    {
        value = defaultValue;
        try
        {
            if (ReadFile(filePath) is not { } bytes)
                return true;
            var text = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.GetString(bytes, 3, bytes.Length - 3) : Encoding.UTF8.GetString(bytes);
            value = JsonConvert.DeserializeObject<T>(text);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            Logger.LogError($"[QVXSDK] Failed to deserialize json file \"{filePath}\"");
            Logger.LogException(exception);
            value = defaultValue;
            return false;
        }
    }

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
