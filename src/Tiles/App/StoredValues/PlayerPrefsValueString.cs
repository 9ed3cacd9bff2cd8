/*
 * Keeps a nullable text in settings that hold plain strings, by letting an absent key stand for
 * null.
 */
using Engine.Settings;

namespace Tiles.App.StoredValues;

/// <summary>A stored text; setting none removes the key, so it reads as the default again.</summary>
public sealed class PlayerPrefsValueString(string key, string? defaultValue, bool forceSave)
    : BasePlayerPrefsValue<string?>(key, defaultValue, forceSave)
{
    /// <summary>
    /// The key is checked first so that a null default comes back as null; GetString alone would
    /// turn it into an empty string.
    /// </summary>
    protected override string? GetPlayerPrefsValue(string? defaultValue) =>
        StoredSettings.HasKey(Key) ? StoredSettings.GetString(Key, defaultValue ?? string.Empty) : defaultValue;

    protected override void SetPlayerPrefsValue(string? value)
    {
        if (value is null)
            StoredSettings.DeleteKey(Key);
        else
            StoredSettings.SetString(Key, value);
        StoredSettings.Save();
    }

    /// <summary>
    /// Ordinal, so texts that differ only in case count as a change.
    /// </summary>
    protected override bool AreEqual(string? current, string? next) => string.Equals(current, next, StringComparison.Ordinal);
}
