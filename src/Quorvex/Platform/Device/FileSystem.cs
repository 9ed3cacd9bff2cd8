using System.Globalization;

namespace Quorvex.Platform.Device;

/// <summary>Disk figures for reports; this platform makes no query, so both are 0.</summary>
public static class FileSystem
{
    private static readonly string[] Units = [" b", " Kb", " Mb", " Gb"];

    public static long GetTotalDiskSpace() => 0;

    public static long GetFreeDiskSpace() => 0;

    public static string GetTotalDiskSpacePretty() => Pretty(GetTotalDiskSpace());

    public static string GetFreeDiskSpacePretty() => Pretty(GetFreeDiskSpace());

    /// <summary>Bytes below 1024, else Kb, Mb or Gb (never larger), with two decimals.</summary>
    public static string Pretty(long size)
    {
        if (size < 1024)
            return ((float)size).ToString("0.00", CultureInfo.InvariantCulture) + Units[0];
        var value = size / 1024f;
        var unit = 1;
        while (value >= 1024f && unit < Units.Length - 1)
        {
            value /= 1024f;
            unit++;
        }
        return value.ToString("0.00", CultureInfo.InvariantCulture) + Units[unit];
    }
}
