/*
 * Keeps an int in the stored settings under its key, handing the default to the lookup for a
 * missing key.
 */
using Engine.Settings;

namespace Tiles.App.StoredValues;

public sealed class PlayerPrefsValueInt(string key, int defaultValue, bool forceSave)
    : BasePlayerPrefsValue<int>(key, defaultValue, forceSave)
{
    protected override int GetPlayerPrefsValue(int defaultValue) => StoredSettings.GetInt(Key, defaultValue);

    protected override void SetPlayerPrefsValue(int value)
    {
        StoredSettings.SetInt(Key, value);
        // Runs on each write reaching this method, whatever forceSave is.
        StoredSettings.Save();
    }
}
