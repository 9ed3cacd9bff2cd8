using Quorvex.Platform.Json;

namespace Quorvex.Platform.Storage;

/// <summary>Bare JSON values, one file per key, in a folder of its own under the data folder.</summary>
public sealed class StorageContainer(string folder)
{
    private string? savePath;

    public string SavePath
    {
        get => savePath ??= Path.Combine(PersistentData.DataPath, folder);
        set => savePath = value;
    }

    public string FilePathForKey(string key) => StorageFiles.PathForKey(SavePath, key);

    public void Save<T>(string key, T value) => JSON.SerializeToFile(FilePathForKey(key), value);

    public T? Load<T>(string key, T? defaultValue = default) => StorageFiles.Read(SavePath, key, defaultValue);

    public void Delete(string key) => StorageFiles.Delete(SavePath, key);

    public void DeleteAll() => StorageFiles.DeleteAll(SavePath);
}
