namespace Tiles.Progression.Saga;

/// <summary>Plays the next new level, from wherever the scene that binds it stands.</summary>
public interface IPlayLevelHandler
{
    Task PlayNextNewLevel(string screenName, string? adPlacement);

    string? NextNewLevelAdPlacement { get; }
}
