using Engine.Storage;
using Newtonsoft.Json;

namespace StandIns.Backend;

/// <summary>Reads the backend's own state files.</summary>
internal static class StateFile
{
    /// <summary>The file's contents, or a new state when it is missing; a damaged one is kept for a look.</summary>
    public static T Load<T>(string path) where T : new()
    {
        if (!File.Exists(path))
            return new T();
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) ?? new T();
        }
        catch (JsonException)
        {
            UnreadableFiles.SetAside(path);
            return new T();
        }
    }
}
