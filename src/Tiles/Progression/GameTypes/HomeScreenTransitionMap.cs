using Tiles.Core.GameTypes;
using Tiles.UI.Navigation;

namespace Tiles.Progression.GameTypes;

/// <summary>The saga's way home: the map, through the scene's navigation helper.</summary>
public sealed class HomeScreenTransitionMap(INavigationHelper navigationHelper) : IHomeScreenTransition
{
    public Task ShowHomeScreen(string screenSource, int levelNumber) => navigationHelper.ShowMap(screenSource, levelNumber);
}
