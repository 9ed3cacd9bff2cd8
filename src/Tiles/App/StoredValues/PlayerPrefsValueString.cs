using Engine.Settings;

namespace Tiles.App.StoredValues;

public sealed class PlayerPrefsValueString(string key, string defaultValue, bool forceSave)
    : BasePlayerPrefsValue<string>(key, defaultValue, forceSave)
{
    protected override string GetPlayerPrefsValue(string defaultValue) =>
        StoredSettings.HasKey(Key) ? StoredSettings.GetString(Key, defaultValue) : defaultValue;

    protected override void SetPlayerPrefsValue(string value)
    {
        StoredSettings.SetString(Key, value);
        StoredSettings.Save();
    }

    protected override bool AreEqual(string current, string next) => string.Equals(current, next, StringComparison.Ordinal);
}
