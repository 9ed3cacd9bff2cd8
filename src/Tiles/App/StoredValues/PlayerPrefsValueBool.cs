using Quorvex.Platform.Storage;

namespace Tiles.App.StoredValues;

/// <summary>A stored bool kept as the integer 1 or 0; any other stored number reads as false.</summary>
public sealed class PlayerPrefsValueBool(string key, bool defaultValue, bool forceSave)
    : BasePlayerPrefsValue<bool>(key, defaultValue, forceSave)
{
    protected override bool GetPlayerPrefsValue(bool defaultValue) => PlayerPrefsEx.GetBool(Key, defaultValue);

    protected override void SetPlayerPrefsValue(bool value) => PlayerPrefsEx.SetBool(Key, value);
}
