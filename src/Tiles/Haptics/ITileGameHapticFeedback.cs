namespace Tiles.Haptics;

/// <summary>The game's vibrations by game moment, and the player's haptics switch.</summary>
public interface ITileGameHapticFeedback
{
    bool HapticFeedbackEnabled { get; set; }

    void Trigger(string placement);
}
