namespace Harness.Monkey;

/// <summary>How a monkey run ended: the actions done, the levels won, and each fault with the action it came at.</summary>
public sealed record MonkeyResult(int Actions, int LevelsWon, IReadOnlyList<MonkeyFault> Faults)
{
    public bool Passed => Faults.Count == 0;
}

/// <summary>A fault: at which action (counted from 1), during what, and what was wrong.</summary>
public sealed record MonkeyFault(int Action, MonkeyAction Kind, string Message);
