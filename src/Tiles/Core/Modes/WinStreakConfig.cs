namespace Tiles.Core.Modes;

/// <summary>The win-streak settings of one game.</summary>
public sealed record WinStreakConfig(bool IsActive);
