using Engine.Loop;

namespace Engine.Settings;

/// <summary>Static face of the current run's <see cref="SettingsStore"/>.</summary>
public static class StoredSettings
{
    public static SettingsStore Store => Runtime.Current.Service<SettingsStore>();

    /// <summary>Opens the store in <paramref name="dataFolder"/> and makes it the run's; what it read whole becomes its last good copy.</summary>
    public static SettingsStore Install(Runtime run, string dataFolder, Storage.SafeFileWriter? writer = null)
    {
        var store = SettingsStore.Open(Path.Combine(dataFolder, SettingsStore.DefaultFileName), run.Logger, writer);
        store.BackUpLoadedFile(run);
        run.SetService(store);
        return store;
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Store.GetBool(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetBool(string key, bool value) => Store.SetBool(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Writes the changes. Inside a frame the write waits for the frame's end, so the dozens of saves that one frame's
    /// work can make (a level won) cost one lasting write; it then answers true and a failed write is logged.
    /// </summary>
    public static bool Save()
    {
        var run = Runtime.Current;
        if (!run.IsInFrame)
            return Store.Save();
        Store.SaveAtFrameEnd(run);
        return true;
    }
}
