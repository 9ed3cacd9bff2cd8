using Engine.Loop;
using Newtonsoft.Json;
using Quorvex.Platform.Json;

namespace Quorvex.Platform.Storage;

/// <summary>Named JSON containers: one file per key under P/SimpleStorage, each value with the time it was saved.</summary>
public sealed class SimpleStorage
{
    public const string FolderName = "SimpleStorage";

    private string? savePath;

    /// <summary>The current run's store.</summary>
    public static SimpleStorage Instance => Runtime.Current.Service<SimpleStorage>();

    public string SavePath
    {
        get => savePath ??= Path.Combine(PersistentData.DataPath, FolderName);
        set => savePath = value;
    }

    /// <summary>The key's file; a key with "/" lies in a subfolder, and one that would leave the folder is refused.</summary>
    public string FilePathForKey(string key) => StorageFiles.PathForKey(SavePath, key);

    public void Save<T>(string key, T value) =>
        JSON.SerializeToFile(FilePathForKey(key), new Wrapper<T> { Value = value, SavedAt = Engine.Loop.Time.UtcNow });

    public T? Load<T>(string key, T? defaultValue = default)
    {
        var wrapper = StorageFiles.Read<Wrapper<T>>(SavePath, key, null);
        return wrapper is null ? defaultValue : wrapper.Value;
    }

    public void Delete(string key) => StorageFiles.Delete(SavePath, key);

    public void DeleteAll() => StorageFiles.DeleteAll(SavePath);

    /// <summary>The stored form: the value, then the UTC time of the save.</summary>
    public sealed class Wrapper<T>
    {
        [JsonProperty("value", Order = 0)]
        public T? Value;

        [JsonProperty("savedAt", Order = 1)]
        public DateTime SavedAt;
    }
}
