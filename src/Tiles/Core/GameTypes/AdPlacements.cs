/*
 * Collects the ad placement ids as constants, so that code refers to a name and not to a raw
 * string. The three IFlowAdPlacements classes pick from them the variant for their flow:
 * SagaAdPlacements, SagaRandomAdPlacements and DcCurrentAdPlacements. Being constants, the values
 * are compiled into the assemblies that use them, so a changed id takes effect there after a
 * rebuild.
 */
using Quorvex.Ads.Delivery;

namespace Tiles.Core.GameTypes;

/// <summary>Every placement id of the game: saga ids plain, random ids with "random_", daily-challenge ids with "dc_".</summary>
[AdPlacements]
public static class AdPlacements
{
    /// <summary>
    /// From here to the pre-game booster ids, placements come as saga, random and daily-challenge
    /// variants; a new one of this kind needs its entry in the matching flow classes too.
    /// </summary>
    public const string GamePostDeal = "game_post_deal";
    public const string RandomGamePostDeal = "random_game_post_deal";
    public const string GamePostDealDailyChallenge = "dc_game_post_deal";
    public const string SagaToGame = "saga_to_game";
    public const string RandomSagaToGame = "random_saga_to_game";
    /// <summary>
    /// The id says "scrap" where the constant says DailyChallenge, as do the other ids that lead to
    /// or from that screen; search by value, not by name.
    /// </summary>
    public const string DailyChallengeToGame = "dc_scrap_to_game";
    public const string SettingsToSaga = "settings_to_saga";
    public const string RandomSettingsToSaga = "random_settings_to_saga";
    public const string SettingsToDailyChallenge = "dc_settings_to_scrap";
    public const string GameEnd = "game_end";
    public const string RandomGameEnd = "random_game_end";
    public const string GameEndDailyChallenge = "dc_game_end";
    /// <summary>
    /// Has a saga and a random variant but no daily-challenge one, so DcCurrentAdPlacements returns
    /// null for it.
    /// </summary>
    public const string GameWonToNextLevel = "game_won_to_next_level";
    public const string RandomGameWonToNextLevel = "random_game_won_to_next_level";
    public const string GameWonToSaga = "game_won_to_saga";
    public const string RandomGameWonToSaga = "random_game_won_to_saga";
    public const string GameWonToDailyChallenge = "dc_game_won_to_scrap";
    public const string GameLostToSaga = "game_lost_to_saga";
    public const string RandomGameLostToSaga = "random_game_lost_to_saga";
    public const string GameLostToDailyChallenge = "dc_game_lost_to_scrap";
    public const string GameLostToReplay = "game_lost_to_replay";
    public const string RandomGameLostToReplay = "random_game_lost_to_replay";
    public const string GameLostToReplayDailyChallenge = "dc_game_lost_to_replay";
    public const string SettingsToReplay = "settings_to_replay";
    public const string RandomSettingsToReplay = "random_settings_to_replay";
    public const string SettingsToReplayDailyChallenge = "dc_settings_to_replay";
    public const string GameLostToRevived = "game_lost_to_revived";
    public const string RandomGameLostToRevived = "random_game_lost_to_revived";
    public const string GameLostToRevivedDailyChallenge = "dc_game_lost_to_revived";
    public const string PowerUpForAdNoConfirmation = "power_up_for_ad_no_confirmation";
    public const string RandomPowerUpForAdNoConfirmation = "random_power_up_for_ad_no_confirmation";
    public const string PowerUpForAdDailyChallengeNoConfirmation = "dc_power_up_for_ad_no_confirmation";
    /// <summary>
    /// The id shortens the name to "pgb", so it cannot be derived from the constant.
    /// </summary>
    public const string PreGameBoosterForAdNoConfirmation = "pgb_for_ad_no_confirmation";
    public const string RandomPreGameBoosterForAdNoConfirmation = "random_pgb_for_ad_no_confirmation";
    public const string PreGameBoosterForAdDailyChallengeNoConfirmation = "dc_pgb_for_ad_no_confirmation";
    /// <summary>
    /// None of the flow classes returns the ids from here on, so code has to name them directly.
    /// The coin ids have a saga and a random form, with Random at the end of the constant but
    /// "random_" at the front of the id.
    /// </summary>
    public const string MultiplyCoinsForWins = "multiply_coins_for_wins";
    public const string MultiplyCoinsForWinsRandom = "random_multiply_coins_for_wins";
    public const string NonMultiplyCoinsForWins = "non_multiply_coins_for_wins";
    public const string NonMultiplyCoinsForWinsRandom = "random_non_multiply_coins_for_wins";
    public const string SagaToDailyChallenge = "dc_saga_to_scrap";
    public const string DailyChallengeToSaga = "dc_scrap_to_saga";
    /// <summary>
    /// The constant speaks of unlocking while the id says "purchase".
    /// </summary>
    public const string UnlockedDailyChallengeSegment = "dc_purchase_segment";
    public const string DailyChallengeTimerBuyMoreTime = "dc_timer_buy_more_time";
    /// <summary>
    /// The last three have a single form, without a flow prefix.
    /// </summary>
    public const string ShopRewardedAd = "shop_rewarded_ad";
    public const string SalePopupRewardedAd = "sale_popup_rewarded_ad";
    public const string TileTvRewarded = "tile_tv_rewarded";
}
