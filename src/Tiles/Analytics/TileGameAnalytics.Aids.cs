/*
 * Builds the payloads for revives, confirmation screens, boosters and taps on aids the player has
 * run out of, and hands them to the class's shared LogEvent, LogScreenInteraction and
 * LogItemTransaction. Revives and confirmation screens describe the level through the same
 * AddLevelDetails, so a key changed there changes both.
 */
using Quorvex.Analytics.Hub;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;

namespace Tiles.Analytics;

/// <summary>The revive, the boosters applied, taps on unavailable aids and items bought with coins.</summary>
public sealed partial class TileGameAnalytics
{
    public void LogRevive(string screenName, int levelNumber, string? gameTypeFlow, bool isHardLevel, bool isBoughtWithCoins,
        IDictionary<string, object?>? payload = null)
    {
        payload ??= new Dictionary<string, object?>();
        // Writes into the caller's dictionary when one was passed, replacing its entries under the
        // same four keys. A revive that was used counts as available, hence the fixed true.
        AddLevelDetails(payload, levelNumber, gameTypeFlow, isHardLevel, true);
        LogScreenInteraction(screenName, ScreenElement, isBoughtWithCoins ? ReviveWithCoinsArgument : ReviveWithAdsArgument, payload);
    }

    public void LogConfirmationScreenInteraction(string screenName, string argumentValue, int levelNumber, string? gameTypeFlow, bool isHardLevel,
        bool isReviveAvailable)
    {
        var payload = new Dictionary<string, object?>();
        AddLevelDetails(payload, levelNumber, gameTypeFlow, isHardLevel, isReviveAvailable);
        LogScreenInteraction(screenName, ScreenElement, argumentValue, payload);
    }

    /// <summary>A pre-game booster spent on a level; the game type goes as the caller gives it, and the flag rides as "tutorial".</summary>
    public void LogApplyBoostersInteraction(int levelNumber, string boosterType, int boostersRemainAfterUse, string? gameTypeFlow, bool isHardLevelVisuals,
        string? gameType, string screenName, bool isTutorial) =>
        LogEvent(new Event(AnalyticEvents.ItemTransaction, gameType, screenName, "amount", Text(-1), Subgame, new Dictionary<string, object?>
        {
            ["type"] = "pre_game",
            ["subtype"] = Text(levelNumber),
            ["itemtype"] = boosterType,
            ["balance"] = Text(boostersRemainAfterUse),
            ["random_level"] = Text(IsRandomLevel(gameTypeFlow)),
            ["hard_level"] = Text(isHardLevelVisuals),
            ["tutorial"] = isTutorial,
        }));

    /// <summary>A tap on a power-up or booster that the player has none of: it offers coins or an ad.</summary>
    public void LogClickOnUnavailableAbility(string abilityType, string buttonState, string screenName, GameStateData? state, bool adShown)
    {
        // Only the coins state counts as a coin offer; any other button state is handled as the ad
        // offer. With coins, "ad_shown" goes out as false even if adShown is true.
        var coins = buttonState == AvailableCoinsButtonState;
        // Comes before the payload and the final call, which read the flow, game type and level
        // type from this same state. Without a state those three are passed on as null and the tap
        // is still logged.
        if (state is not null)
            MakeGameStateAnalyticsCompliant(state);
        var payload = new Dictionary<string, object?>
        {
            ["ad_shown"] = Text(adShown && !coins),
            ["random_level"] = Text(IsRandomLevel(state?.GameTypeFlow)),
            ["button_state"] = buttonState,
        };
        LogScreenInteraction(screenName, ScreenElement, PowerUpConstants.GetPowerUpButtonStateArgumentValue(abilityType, coins), state?.GameType, state?.LevelType, payload);
    }

    /// <summary>
    /// Without a state a new GameStateData is used, so the purchase is still logged, with that
    /// type's default level details.
    /// </summary>
    public void LogPurchaseItemWithCoins(string itemId, int count, int balance, string screenName, GameStateData? state) =>
        LogItemTransaction(itemId, count, balance, screenName, PayloadValuePurchase, state ?? new GameStateData(), false);

    private static void AddLevelDetails(IDictionary<string, object?> payload, int levelNumber, string? gameTypeFlow, bool isHardLevel, bool isReviveAvailable)
    {
        payload["details"] = Text(levelNumber);
        payload["random_level"] = Text(IsRandomLevel(gameTypeFlow));
        payload["hard_level"] = Text(isHardLevel);
        payload["revive_available"] = Text(isReviveAvailable);
    }
}
