using Engine.Settings;

namespace Tiles.Interim;

/// <summary>Vibrations by name; until the game haptics land nothing vibrates.</summary>
public interface ITileGameHapticFeedback
{
    bool HapticFeedbackEnabled { get; set; }

    void Trigger(string name);
}

public sealed class NoTileGameHapticFeedback : ITileGameHapticFeedback
{
    public const string EnabledPrefsKey = "QVX_HapticFeedback_Enabled";

    /// <summary>The player's switch is kept, so it stands when vibrations arrive.</summary>
    public bool HapticFeedbackEnabled
    {
        get => StoredSettings.GetBool(EnabledPrefsKey, true);
        set => StoredSettings.SetBool(EnabledPrefsKey, value);
    }

    public void Trigger(string name) { }
}
