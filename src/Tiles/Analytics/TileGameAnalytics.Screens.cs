using Tiles.Core.Game;

namespace Tiles.Analytics;

/// <summary>Taps on the map and on the result screens.</summary>
public sealed partial class TileGameAnalytics
{
    private const string ScreenElement = "screen_element";

    public void LogMapInteraction(bool isScrollUp) => LogScreenInteraction(MapScreen, ScreenElement, isScrollUp ? ScrollUpKey : ScrollDownKey, (IDictionary<string, object?>?)null);

    public void LogChestTapTooltip(string screenName) => LogScreenInteraction(screenName, ScreenElement, "chest", (IDictionary<string, object?>?)null);

    /// <summary>A choice on a result screen: on "Game_End_Win_Options" after a victory, "Game_End_Lose_Options" otherwise.</summary>
    public void LogResultScreenInteraction(string argumentValue, int levelNumber, GameCompletionResult result, string? gameTypeFlow, bool isHardLevelVisuals)
    {
        var payload = new Dictionary<string, object?>();
        AddLevelDetails(payload, levelNumber, gameTypeFlow, isHardLevelVisuals, result == GameCompletionResult.LossRevivable);
        LogScreenInteraction(result == GameCompletionResult.Victory ? GameEndWinOptionsScreen : GameEndLoseOptionsScreen, ScreenElement, argumentValue, payload);
    }
}
