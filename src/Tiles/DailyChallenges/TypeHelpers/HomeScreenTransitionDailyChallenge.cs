using Tiles.Core.GameTypes;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.TypeHelpers;

/// <summary>The daily challenge's way home: the scrapbook on show, or -1 when none is.</summary>
public sealed class HomeScreenTransitionDailyChallenge(INavigationHelper navigationHelper, IDailyChallengeModel dailyChallengeModel) : IHomeScreenTransition
{
    public const int NoScrapbook = -1;

    public Task ShowHomeScreen(string screenSource, int levelNumber) =>
        navigationHelper.ShowDailyChallengesScreen(dailyChallengeModel.CurrentScrapbook?.Id ?? NoScrapbook);
}
