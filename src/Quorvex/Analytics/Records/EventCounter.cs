using Engine.Settings;

namespace Quorvex.Analytics.Records;

/// <summary>The event id counter shared by every writer of server records on the device; never reset.</summary>
public static class EventCounter
{
    public const string Key = "QVX_Analytics_EventCounter";

    public static int Next()
    {
        var next = StoredSettings.GetInt(Key) + 1;
        StoredSettings.SetInt(Key, next);
        StoredSettings.Save();
        return next;
    }
}
