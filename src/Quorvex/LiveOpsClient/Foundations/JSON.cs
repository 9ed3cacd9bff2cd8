using System.Text;
using Engine.Loop;
using Engine.Storage;
using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>
/// The client's JSON, with the JSON library's default settings. Files are written aside and renamed into place (at
/// the frame's end inside a frame), and a file that cannot be read is set aside and reads as the default.
/// </summary>
public static class JSON
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value);

    public static T? Deserialize<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    public static T? DeserializeFromFile<T>(string filePath, T? defaultValue)
    {
        byte[]? bytes;
        try
        {
            bytes = ReadFile(filePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return defaultValue;
        }
        if (bytes is null)
            return defaultValue;
        try
        {
            var text = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.GetString(bytes, 3, bytes.Length - 3) : Encoding.UTF8.GetString(bytes);
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (Exception exception) when (IsReadFailure(exception))
        {
            // Kept for a look; the next write starts a fresh file.
            if (File.Exists(filePath))
                UnreadableFiles.SetAside(filePath);
            return defaultValue;
        }
    }

    public static void SerializeToFile<T>(string filePath, T? value, ILiveOpsLogger logger)
    {
        try
        {
            var bytes = Utf8.GetBytes(Serialize(value));
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            if (Runtime.HasCurrent)
                FrameWrites.ForCurrentRun.WriteWithTwin(filePath, ".temp", bytes);
            else
                SafeFileWriter.Default.WriteWithTwin(filePath, ".temp", bytes);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            logger.Log("[QVXLiveOps] Exception during serialization to file.");
            Engine.Logging.Log.Exception(exception, "[QVXLiveOps] " + filePath);
        }
    }

    /// <summary>A resource text parsed, or <paramref name="defaultValue"/> when it is missing or unreadable.</summary>
    public static T? DeserializeFromResources<T>(string name, T? defaultValue)
    {
        if (Engine.Assets.Resources.LoadText(name) is not { } text)
            return defaultValue;
        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (Exception exception) when (IsReadFailure(exception))
        {
            Engine.Logging.Log.Error($"[QVXLiveOps] The resource \"{name}\" cannot be read: {exception.Message}");
            return defaultValue;
        }
    }

    public static bool IsReadFailure(Exception exception) =>
        exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException or InvalidOperationException;

    private static byte[]? ReadFile(string filePath)
    {
        if (Runtime.HasCurrent && FrameWrites.ForCurrentRun.TryGetPending(filePath, out var pending))
            return pending;
        return File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;
    }
}
