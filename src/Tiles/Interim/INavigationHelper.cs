namespace Tiles.Interim;

/// <summary>The scene's navigation helper as far as the progression listens to it, until the map lands.</summary>
public interface INavigationHelper
{
    event Action? ShowingMapStarted;
}
