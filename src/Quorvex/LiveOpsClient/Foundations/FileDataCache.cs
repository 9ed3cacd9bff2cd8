using Quorvex.Platform.Json;

namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>One JSON document in a file; a missing or unreadable file loads as the default.</summary>
public sealed class FileDataCache<T>(ILiveOpsLogger logger, string fileCachePath) : IDataCache<T>
{
    public string FilePath => fileCachePath;

    public T? LoadData()
    {
        var data = JSON.DeserializeFromFile<T>(fileCachePath, default, ILiveOpsLogger.FilesTag);
        logger.Log($"[QVXLiveOps][Files] Load data from cache {data} to {fileCachePath}.");
        return data;
    }

    public void CacheData(T? data)
    {
        logger.Log($"[QVXLiveOps][Files] Cache data {data} to {fileCachePath}.");
        JSON.SerializeToFile(fileCachePath, data, ILiveOpsLogger.Tag, logger.Log);
    }
}
