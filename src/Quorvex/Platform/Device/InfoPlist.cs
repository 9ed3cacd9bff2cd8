namespace Quorvex.Platform.Device;

/// <summary>
/// The other platform's property list: nothing on this one.
/// For the device service's reads of the other platform's settings; nothing reads it here.
/// </summary>
public static class InfoPlist
{
    public static bool HasKey(string key) => false;

    public static bool GetBool(string key) => false;

    public static int GetInt(string key) => 0;

    public static string GetString(string key) => string.Empty;
}
