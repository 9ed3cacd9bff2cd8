namespace Tiles.Core.Modes;

/// <summary>The level-express mode of one game: whether the event runs on this level.</summary>
public sealed class LevelExpress(LevelExpressConfig config)
{
    public LevelExpress() : this(new LevelExpressConfig(false)) { }

    public static LevelExpress DisabledLevelExpress => new();

    public LevelExpressConfig Config { get; } = config;
}

/// <summary>The level-express settings of one game.</summary>
public sealed record LevelExpressConfig(bool IsActive);
