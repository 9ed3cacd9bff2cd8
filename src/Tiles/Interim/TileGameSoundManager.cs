using Engine.Settings;

namespace Tiles.Interim;

/// <summary>The player's sound and music switches, kept under the sound manager's own keys until it lands.</summary>
public class TileGameSoundManager
{
    public const string SoundEnabledPrefsKey = "QVX_SoundManager_SoundEnabled";
    public const string MusicEnabledPrefsKey = "QVX_SoundManager_MusicEnabled";

    public virtual bool SoundEnabled
    {
        get => StoredSettings.GetBool(SoundEnabledPrefsKey, true);
        set => StoredSettings.SetBool(SoundEnabledPrefsKey, value);
    }

    public virtual bool MusicEnabled
    {
        get => StoredSettings.GetBool(MusicEnabledPrefsKey, true);
        set => StoredSettings.SetBool(MusicEnabledPrefsKey, value);
    }
}
