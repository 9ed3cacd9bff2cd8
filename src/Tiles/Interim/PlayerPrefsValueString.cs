using Engine.Loop;
using Engine.Settings;

namespace Tiles.Interim;

/// <summary>
/// A typed stored text over the run's settings store; absent reads as the default. With no run it lives only in
/// memory. The app shell's own stored values replace it.
/// </summary>
public sealed class PlayerPrefsValueString(string key, string? defaultValue, bool forceSave)
{
    private string? memory;

    public string Key { get; } = key;

    public string? Value
    {
        get => Runtime.HasCurrent ? (StoredSettings.HasKey(Key) ? StoredSettings.GetString(Key) : defaultValue) : memory ?? defaultValue;
        set
        {
            memory = value;
            if (!Runtime.HasCurrent)
                return;
            if (value is null)
                StoredSettings.DeleteKey(Key);
            else
                StoredSettings.SetString(Key, value);
            if (forceSave)
                StoredSettings.Save();
        }
    }
}
