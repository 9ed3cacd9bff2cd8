/*
 * Converts values to and from the texts that StoredSettings holds. The getters turn a missing or
 * unreadable entry into zero or null, so callers need no error handling for bad text, but cannot
 * tell a stored zero from a missing one.
 */
using System.Globalization;
using Engine.Logging;
using Engine.Settings;
using Newtonsoft.Json;

namespace Quorvex.Analytics.Partners;

/// <summary>Decimals as invariant texts and lists or maps as JSON in stored settings; unreadable values read as absent.</summary>
internal static class StoredValues
{
    /// <summary>
    /// NumberStyles.Float accepts a sign, a decimal point and an exponent but no thousands
    /// separators, so "1,234.5" reads as 0.
    /// </summary>
    public static decimal GetDecimal(string key) =>
        decimal.TryParse(StoredSettings.GetString(key, "0.0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0m;

    /// <summary>
    /// The invariant culture writes 1.5 as "1.5" on a device of any locale, which GetDecimal relies
    /// on.
    /// </summary>
    public static void SetDecimal(string key, decimal value) => StoredSettings.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static T? GetJson<T>(string key) where T : class
    {
        if (!StoredSettings.HasKey(key))
            return null;
        // Only JSON errors are turned into null with a warning; the stored text stays as it is.
        try
        {
            return JsonConvert.DeserializeObject<T>(StoredSettings.GetString(key));
        }
        catch (JsonException exception)
        {
            Log.Warning($"[QVXSDK][Analytics] The stored \"{key}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    public static void SetJson(string key, object value) => StoredSettings.SetString(key, JsonConvert.SerializeObject(value));
}
