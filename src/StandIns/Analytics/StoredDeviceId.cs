using Engine.Settings;

namespace StandIns.Analytics;

/// <summary>A random id made once per install and kept in stored settings; never the machine's own.</summary>
public static class StoredDeviceId
{
    public static string Get(string key)
    {
        var id = StoredSettings.GetString(key);
        if (!string.IsNullOrEmpty(id))
            return id;
        id = Guid.NewGuid().ToString("D");
        StoredSettings.SetString(key, id);
        StoredSettings.Save();
        return id;
    }
}
