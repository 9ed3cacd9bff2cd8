using System.Globalization;
using Tiles.Core.Game;

namespace Tiles.Analytics;

/// <summary>The revive, the boosters applied, taps on unavailable aids and items bought with coins.</summary>
public sealed partial class TileGameAnalytics
{
    public void LogRevive(string screenName, int levelNumber, string? gameTypeFlow, bool isHardLevel, bool isBoughtWithCoins) =>
        LogScreenInteraction(screenName, "revive", isBoughtWithCoins ? "coins" : "rewarded", new Dictionary<string, object?>
        {
            ["level"] = levelNumber.ToString(CultureInfo.InvariantCulture),
            ["game_type_flow"] = gameTypeFlow,
            ["hard_level"] = isHardLevel,
        });

    public void LogApplyBoostersInteraction(int levelId, string boosterType, int countLeft, string? flow, bool isHardLevel, string? gameType, string screenName,
        bool isFree) =>
        LogScreenInteraction(screenName, "booster_applied", boosterType, new Dictionary<string, object?>
        {
            ["level"] = levelId.ToString(CultureInfo.InvariantCulture),
            ["amount_after"] = countLeft,
            ["game_type_flow"] = flow,
            ["game_type"] = gameType,
            ["hard_level"] = isHardLevel,
            ["free"] = isFree,
        });

    public void LogClickOnUnavailableAbility(string abilityType, string buttonState, string screenName, GameStateData? state, bool isRewardedVideoLoaded) =>
        LogScreenInteraction(screenName, "unavailable_ability", abilityType, new Dictionary<string, object?>
        {
            ["button_state"] = buttonState,
            ["rv_loaded"] = isRewardedVideoLoaded,
            ["level"] = state?.LevelNumber.ToString(CultureInfo.InvariantCulture),
        });

    public void LogPurchaseWithCoinsItemTransaction(string itemId, int count, int balance, string screenName, GameStateData? state) =>
        LogItemTransaction(itemId, count, balance, screenName, "purchase", state ?? new GameStateData(), false);
}
