/*
 * Lets a caller tell tutorials apart by power-up and await one to its end.
 */
namespace Tiles.Aids.PowerUpTutorials;

public interface IPowerUpTutorial
{
    string PowerUpType { get; }

    Task ShowTutorial();
}
