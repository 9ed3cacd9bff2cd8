/*
 * Supplies the argument keys, screen names and flag text from which end-of-game events are put
 * together, and keeps no state. The win, lose and game screen names repeat constants of
 * TileGameAnalytics, so a change there reaches these too, while the time screen's name is its own
 * literal.
 */
using Tiles.Analytics;

namespace Tiles.GameEnd.Finish;

/// <summary>The end-of-game screen event's payload: flags as "True"/"False", numbers as decimal text.</summary>
internal static class GameFinishPayload
{
    public const string RandomLevel = "random_level";
    public const string ReviveAvailable = "revive_available";
    public const string ReviveOrdinal = "revive_ordinal";
    public const string Timer = "timer";
    public const string ReviveType = "revive_type";
    public const string WinScreen = TileGameAnalytics.GameEndWinOptionsScreen;
    public const string LoseScreen = TileGameAnalytics.GameEndLoseOptionsScreen;
    public const string TimeScreen = "Game_End_Options_Time";
    public const string LevelIdArgument = "level_id";
    public const string GameScreen = TileGameAnalytics.GameScreen;

    public static string Flag(bool value) => value ? "True" : "False";
}
