/*
 * Used as a PersistentTimer's id, such a text is its storage key, so changing it restarts the
 * count from zero.
 */
namespace Tiles.App.StoredValues;

public static class PersistentTimerIds
{
    public const string MistplayGlobalTimer = "mistplay_global_timer";
    public const string MistplayGameScreenTimer = "mistplay_game_screen_timer";
}
