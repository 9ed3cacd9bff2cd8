/*
 * Keeps a float in the stored settings under its key, handing the default to the lookup for a
 * missing key.
 */
using Engine.Settings;

namespace Tiles.App.StoredValues;

public sealed class PlayerPrefsValueFloat(string key, float defaultValue, bool forceSave)
    : BasePlayerPrefsValue<float>(key, defaultValue, forceSave)
{
    protected override float GetPlayerPrefsValue(float defaultValue) => StoredSettings.GetFloat(Key, defaultValue);

    protected override void SetPlayerPrefsValue(float value)
    {
        StoredSettings.SetFloat(Key, value);
        // Runs on each write reaching this method, without a look at forceSave.
        StoredSettings.Save();
    }
}
