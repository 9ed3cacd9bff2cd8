namespace Tiles.GameEnd.LevelResult;

/// <summary>Plays the next level from the result screen; the saga's play handler implements it.</summary>
public interface INextLevelPlayer
{
    Task PlayNextLevel(string source, string? adPlacement);
}
