using System.Text;
using Engine.Loop;
using Engine.Storage;
using Newtonsoft.Json;
using Quorvex.Platform.Storage;

namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>
/// The client's JSON, with the JSON library's default settings. Files are written aside and renamed into place (at
/// the frame's end inside a frame) with a twin, and read as the platform's stores read theirs.
/// </summary>
public static class JSON
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value);

    public static T? Deserialize<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    /// <summary>
    /// The file's value, or <paramref name="defaultValue"/> when it is missing. A file that cannot be read is answered
    /// from its ".temp" twin, as the platform's stores are, with a warning naming both; with no readable twin it is
    /// set aside and reads as missing.
    /// </summary>
    public static T? DeserializeFromFile<T>(string filePath, T? defaultValue) =>
        StorageFiles.ReadFile(filePath, defaultValue, "[QVXLiveOps][Files]");

    public static void SerializeToFile<T>(string filePath, T? value, ILiveOpsLogger logger)
    {
        try
        {
            var bytes = Utf8.GetBytes(Serialize(value));
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            if (Runtime.HasCurrent)
                FrameWrites.ForCurrentRun.WriteWithTwin(filePath, Platform.Json.JSON.TempSuffix, bytes);
            else
                SafeFileWriter.Default.WriteWithTwin(filePath, Platform.Json.JSON.TempSuffix, bytes);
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
}
