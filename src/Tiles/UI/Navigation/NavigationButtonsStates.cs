namespace Tiles.UI.Navigation;

/// <summary>The looks of the navigation bar: the map's with or without daily challenges, the game's and the scrapbook's.</summary>
public enum NavigationButtonsStates
{
    SagaMapDcOn = 0,
    DailyChallenge = 1,
    Game = 2,
    EmptyScrapbook = 3,
    SagaMapDcOff = 4,
    DailyChallengeCompleted = 5,
    PastScrapbook = 6,
    DailyChallengeLocked = 7,
}
