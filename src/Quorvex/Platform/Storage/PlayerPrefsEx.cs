/*
 * Stores dates, objects, flags and decimals as text or integers in StoredSettings. Dates and
 * decimals use the invariant culture, so a change of system language does not make them
 * unreadable. SetBool saves the store itself; the other setters leave that to their callers. The
 * Rename methods move a value from an old key to a new one.
 */
using System.Globalization;
using Engine.Settings;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;

namespace Quorvex.Platform.Storage;

/// <summary>Typed helpers over the stored settings; they fix the text forms other parts rely on.</summary>
public static class PlayerPrefsEx
{
    /// <summary>
    /// The "O" form keeps full tick precision and marks the time as UTC, so GetDateTime reads back
    /// the same instant.
    /// </summary>
    public static void SetDateTime(string key, DateTime dateTime) =>
        StoredSettings.SetString(key, dateTime.ToUniversalTimeOnClock().ToString("O", CultureInfo.InvariantCulture));

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        // A missing key reads as empty text, which does not parse and so gives the default, as
        // malformed text does. The default is returned as it is, without conversion to UTC.
        var text = StoredSettings.GetString(key, string.Empty);
        return DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var value)
            ? value.ToUniversalTimeOnClock()
            : defaultValue;
    }

    public static void SetObject(string key, object? obj) => StoredSettings.SetString(key, JSON.Serialize(obj));

    public static T? GetObject<T>(string key, T? defaultObj)
    {
        if (!StoredSettings.HasKey(key))
            return defaultObj;
        // Unreadable text is logged and left in the store, and the caller gets the default.
        // Exceptions of kinds not listed in the filter reach the caller.
        try
        {
            return JSON.Deserialize<T>(StoredSettings.GetString(key));
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            Logger.LogError($"[QVXSDK] Failed to deserialize json from PlayerPrefs for key \"{key}\"");
            Logger.LogException(exception);
            return defaultObj;
        }
    }

    /// <summary>Stores 1 or 0 and saves the store, so the flag outlives a kill right after it is set.</summary>
    public static void SetBool(string key, bool value)
    {
        StoredSettings.SetInt(key, value ? 1 : 0);
        StoredSettings.Save();
    }

    /// <summary>
    /// Just 1 reads as true; a stored 2 is false even when the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => StoredSettings.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetDecimal(string key, decimal value) =>
        StoredSettings.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The default is text, parsed when the key is missing, and must be an invariant decimal such
    /// as "0.5"; malformed text throws.
    /// </summary>
    public static decimal GetDecimal(string key, string defaultValue) =>
        decimal.Parse(StoredSettings.HasKey(key) ? StoredSettings.GetString(key) : defaultValue, CultureInfo.InvariantCulture);

    public static void RenameStringKey(string oldKey, string newKey) =>
        Rename(oldKey, newKey, () => StoredSettings.SetString(newKey, StoredSettings.GetString(oldKey)));

    public static void RenameIntKey(string oldKey, string newKey) =>
        Rename(oldKey, newKey, () => StoredSettings.SetInt(newKey, StoredSettings.GetInt(oldKey)));

    public static void RenameFloatKey(string oldKey, string newKey) =>
        Rename(oldKey, newKey, () => StoredSettings.SetFloat(newKey, StoredSettings.GetFloat(oldKey)));

    /// <summary>
    /// A value already under the new key wins, and the old key is removed either way, so repeating
    /// the call is harmless. The copy must come before the delete because it reads the old key.
    /// </summary>
    private static void Rename(string oldKey, string newKey, Action copy)
    {
        if (StoredSettings.HasKey(oldKey) && !StoredSettings.HasKey(newKey))
            copy();
        StoredSettings.DeleteKey(oldKey);
    }

    /// <summary>A local value is converted in the run's time zone, never the machine's.</summary>
    private static DateTime ToUniversalTimeOnClock(this DateTime value) => value.Kind switch
    {
        DateTimeKind.Utc => value,
        DateTimeKind.Local => value.ToUniversalTime(),
        _ => TimeZoneInfo.ConvertTimeToUtc(value, Engine.Loop.Runtime.Current.Clock.TimeZone),
    };
}
