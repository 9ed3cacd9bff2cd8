using Engine.Settings;

namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>
/// The id sent as "idfv": a random GUID made on first use and kept in the stored settings, so the server can tell
/// installs apart without learning anything about the machine.
/// </summary>
public sealed class DeviceUniqueIdentifier : IDeviceUniqueIdentifier
{
    public const string DeviceIdPrefsKey = "QVX_LiveOps_DeviceId";

    public string GetDeviceUniqueIdentifier()
    {
        var stored = StoredSettings.GetString(DeviceIdPrefsKey, string.Empty);
        if (Guid.TryParse(stored, out _))
            return stored;
        var id = Guid.NewGuid().ToString();
        StoredSettings.SetString(DeviceIdPrefsKey, id);
        StoredSettings.Save();
        return id;
    }
}
