using Engine.Storage;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;

namespace Quorvex.Platform.Storage;

/// <summary>The file rules shared by the JSON stores: a key is a path inside the folder, never outside it.</summary>
internal static class StorageFiles
{
    public static string PathForKey(string folder, string key) => SafePath.Combine(folder, key + ".json");

    /// <summary>Reads the key's file; unreadable text is set aside (never overwritten later) and reads as missing.</summary>
    public static T? Read<T>(string folder, string key, T? defaultValue)
    {
        string path;
        try
        {
            path = PathForKey(folder, key);
        }
        catch (UnsafePathException exception)
        {
            Logger.LogError($"[QVXSDK] Storage key \"{key}\" leaves its folder");
            Logger.LogException(exception);
            return defaultValue;
        }
        return ReadFile(path, defaultValue);
    }

    /// <summary>
    /// Reads a stored file, or its twin when the file cannot be read; text that neither gives is set aside (never
    /// overwritten later) and reads as missing. Each step is logged under the reading store's <paramref name="tag"/>.
    /// </summary>
    public static T? ReadFile<T>(string path, T? defaultValue, string tag = "[QVXSDK]")
    {
        if (JSON.TryDeserializeFromFile(path, defaultValue, out var value, tag))
            return value;
        try
        {
            var aside = UnreadableFiles.SetAside(path);
            Logger.LogWarning($"{tag} Unreadable \"{path}\" was set aside as \"{aside}\"");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(exception);
        }
        return defaultValue;
    }

    public static void Delete(string folder, string key)
    {
        var path = PathForKey(folder, key);
        JSON.ForgetPendingWrites(path);
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void DeleteAll(string folder)
    {
        JSON.ForgetPendingWrites(folder);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
