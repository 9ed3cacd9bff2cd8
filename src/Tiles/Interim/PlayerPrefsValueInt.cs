using Engine.Loop;
using Engine.Settings;

namespace Tiles.Interim;

/// <summary>
/// A typed stored int over the run's settings store; with no run it lives only in memory. The app shell's own
/// stored values replace it.
/// </summary>
public sealed class PlayerPrefsValueInt(string key, int defaultValue, bool forceSave)
{
    private int? memory;

    public string Key { get; } = key;

    public int Value
    {
        get => Runtime.HasCurrent ? StoredSettings.GetInt(Key, defaultValue) : memory ?? defaultValue;
        set
        {
            memory = value;
            if (!Runtime.HasCurrent)
                return;
            StoredSettings.SetInt(Key, value);
            if (forceSave)
                StoredSettings.Save();
        }
    }
}
