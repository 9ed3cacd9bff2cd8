using Tiles.App.Config.Sections;

namespace Tiles.Progression.Difficulty;

/// <summary>What one win-rate adjustment works from.</summary>
public sealed record WinRateDifficultyAdjustmentParameters(float WinRate, DifficultyConfig[]? DifficultyRanges, int TileIconsMin, int TileIconsMax);
