namespace Tiles.Progression.Finish;

/// <summary>The end-of-game screen event's payload: flags as "True"/"False", numbers as decimal text.</summary>
internal static class GameFinishPayload
{
    public const string RandomLevel = "random_level";
    public const string ReviveAvailable = "revive_available";
    public const string ReviveOrdinal = "revive_ordinal";
    public const string Timer = "timer";
    public const string ReviveType = "revive_type";
    public const string WinScreen = "Game_End_Win_Options";
    public const string LoseScreen = "Game_End_Lose_Options";
    public const string TimeScreen = "Game_End_Options_Time";
    public const string LevelIdArgument = "level_id";
    public const string GameScreen = "Game_Screen";

    public static string Flag(bool value) => value ? "True" : "False";
}
