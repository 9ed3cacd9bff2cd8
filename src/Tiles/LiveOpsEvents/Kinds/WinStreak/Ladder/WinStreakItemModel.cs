using Tiles.App.Config.Sections;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>One ladder row: its step, its chest, where it stands and which balloons float beside it.</summary>
public sealed class WinStreakItemModel(int streakNumber, WinStreakChestState chestState, WinStreakRowElementStates state, TieredChestType tieredChestType)
{
    public const int BalloonCount = 5;

    public int StreakNumber { get; } = streakNumber;

    public WinStreakChestState ChestState { get; } = chestState;

    public WinStreakRowElementStates State { get; } = state;

    public TieredChestType TieredChestType { get; } = tieredChestType;

    public int BalloonIndexLeft { get; init; }

    public int BalloonIndexRight { get; init; }

    /// <summary>The balloons of a step, the same every time: drawn from the step's number, the right one drawn again once when it matches the left.</summary>
    public static (int Left, int Right) Balloons(int streakNumber)
    {
        var random = new Random(streakNumber);
        var left = random.Next(0, BalloonCount);
        var right = random.Next(0, BalloonCount);
        if (right == left)
            right = random.Next(0, BalloonCount);
        return (left, right);
    }
}
