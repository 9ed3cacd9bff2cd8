/*
 * Builds the storage keys that the manager and its events share, so both reach the same records.
 */
using System.Globalization;

namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>The stored keys, one file each in the simple storage.</summary>
public static class ProgressionEventKeys
{
    public const string ManagerState = "ProgressionEvents/ManagerState";
    public const string StateFormat = "ProgressionEvents/{0}/State";
    public const string DataFormat = "ProgressionEvents/{0}/Data";

    /// <summary>
    /// The invariant culture keeps keys the same whatever the device's language; id 7 gives
    /// "ProgressionEvents/7/State".
    /// </summary>
    public static string StateKeyForId(int id) => string.Format(CultureInfo.InvariantCulture, StateFormat, id);

    public static string DataKeyForId(int id) => string.Format(CultureInfo.InvariantCulture, DataFormat, id);
}
