/*
 * Lets GameMechanicTutorials sort, match and show tutorials without knowing their mechanics.
 */
namespace Tiles.Aids.Mechanics;

public interface IGameMechanicTutorial
{
    bool IsShown { get; }

    string GameMechanic { get; }

    int Order { get; }

    Task TryShow();
}
