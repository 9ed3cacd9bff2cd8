namespace Tiles.Interim;

/// <summary>Vibrations by name; until the game haptics land nothing vibrates.</summary>
public interface ITileGameHapticFeedback
{
    void Trigger(string name);
}

public sealed class NoTileGameHapticFeedback : ITileGameHapticFeedback
{
    public void Trigger(string name) { }
}
