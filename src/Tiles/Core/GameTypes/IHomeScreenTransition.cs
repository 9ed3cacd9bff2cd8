
namespace Tiles.Core.GameTypes;

/// <summary>The way back from a game to its type's home screen.</summary>
public interface IHomeScreenTransition
{
    Task ShowHomeScreen(string screenSource, int levelNumber);
}
