namespace Tiles.Interim;

/// <summary>A typed stored int; until the settings store lands the value lives only for the run.</summary>
public sealed class PlayerPrefsValueInt(string key, int defaultValue, bool forceSave)
{
    public string Key { get; } = key;

    public bool ForceSave { get; } = forceSave;

    public int Value { get; set; } = defaultValue;
}
