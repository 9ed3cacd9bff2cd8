
namespace Tiles.Core.Modes;

/// <summary>The race mode of one game: whether the race counts this level, which its step after the level reads.</summary>
public sealed class Race(RaceConfig config)
{
    public Race() : this(new RaceConfig(false)) { }

    public static Race DisabledRace => new();

    public RaceConfig Config { get; } = config;
}

/// <summary>The race settings of one game.</summary>
public sealed record RaceConfig(bool IsActive);
