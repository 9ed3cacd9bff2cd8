using Engine.Settings;
using Quorvex.Platform.Storage;

namespace Tiles.App.StoredValues;

/// <summary>A stored date-time kept as UTC round-trip text; a missing or unreadable text gives the default unchanged.</summary>
public class PlayerPrefsValueDateTime(string key, DateTime defaultValue, bool forceSave)
    : BasePlayerPrefsValue<DateTime>(key, defaultValue, forceSave)
{
    protected override DateTime GetPlayerPrefsValue(DateTime defaultValue) => PlayerPrefsEx.GetDateTime(Key, defaultValue);

    protected override void SetPlayerPrefsValue(DateTime value)
    {
        PlayerPrefsEx.SetDateTime(Key, value);
        StoredSettings.Save();
    }

    protected override bool AreEqual(DateTime current, DateTime next) => current.Ticks == next.Ticks;

    /// <summary>The zone of the run's clock stands for "local", so tests and the player see the same days.</summary>
    protected static TimeZoneInfo LocalZone => Runtime.HasCurrent ? Runtime.Current.Clock.TimeZone : TimeZoneInfo.Local;
}
