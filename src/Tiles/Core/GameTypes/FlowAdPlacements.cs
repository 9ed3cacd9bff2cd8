/*
 * Translates a moment in the game flow into the ad placement id of the flow being played. The
 * classes share the IFlowAdPlacements interface and hold no state, so swapping one for another
 * changes the ids and nothing else for the caller. A moment added to the interface needs an answer
 * in each of them.
 */
using Quorvex.Platform.Logging;

namespace Tiles.Core.GameTypes;

/// <summary>
/// Gives the plain ids; home is the saga here, so HomeToGame yields "saga_to_game".
/// </summary>
public sealed class SagaAdPlacements : IFlowAdPlacements
{
    public string GamePostDeal => AdPlacements.GamePostDeal;
    public string HomeToGame => AdPlacements.SagaToGame;
    public string SettingsToHome => AdPlacements.SettingsToSaga;
    public string GameEnd => AdPlacements.GameEnd;
    /// <summary>
    /// The type is nullable because the interface allows a flow without a next level; this one has
    /// a value.
    /// </summary>
    public string? GameWonToNextLevel => AdPlacements.GameWonToNextLevel;
    public string GameWonToHome => AdPlacements.GameWonToSaga;
    public string GameLostToHome => AdPlacements.GameLostToSaga;
    public string GameLostToReplay => AdPlacements.GameLostToReplay;
    public string SettingsToReplay => AdPlacements.SettingsToReplay;
    public string GameLostToRevived => AdPlacements.GameLostToRevived;
    public string PowerUpForAdNoConfirmation => AdPlacements.PowerUpForAdNoConfirmation;
    public string PreGameBoosterForAdNoConfirmation => AdPlacements.PreGameBoosterForAdNoConfirmation;
}

/// <summary>
/// Mirrors SagaAdPlacements with the "random_" ids, so HomeToGame yields "random_saga_to_game". A
/// plain constant used here by mistake would compile and report under the other flow's id.
/// </summary>
public sealed class SagaRandomAdPlacements : IFlowAdPlacements
{
    public string GamePostDeal => AdPlacements.RandomGamePostDeal;
    public string HomeToGame => AdPlacements.RandomSagaToGame;
    public string SettingsToHome => AdPlacements.RandomSettingsToSaga;
    public string GameEnd => AdPlacements.RandomGameEnd;
    public string? GameWonToNextLevel => AdPlacements.RandomGameWonToNextLevel;
    public string GameWonToHome => AdPlacements.RandomGameWonToSaga;
    public string GameLostToHome => AdPlacements.RandomGameLostToSaga;
    public string GameLostToReplay => AdPlacements.RandomGameLostToReplay;
    public string SettingsToReplay => AdPlacements.RandomSettingsToReplay;
    public string GameLostToRevived => AdPlacements.RandomGameLostToRevived;
    public string PowerUpForAdNoConfirmation => AdPlacements.RandomPowerUpForAdNoConfirmation;
    public string PreGameBoosterForAdNoConfirmation => AdPlacements.RandomPreGameBoosterForAdNoConfirmation;
}

/// <summary>
/// Gives the "dc_" ids, with the daily-challenge screen as home, so GameWonToHome yields
/// "dc_game_won_to_scrap".
/// </summary>
public sealed class DcCurrentAdPlacements : IFlowAdPlacements
{
    public string GamePostDeal => AdPlacements.GamePostDealDailyChallenge;
    public string HomeToGame => AdPlacements.DailyChallengeToGame;
    public string SettingsToHome => AdPlacements.SettingsToDailyChallenge;
    public string GameEnd => AdPlacements.GameEndDailyChallenge;

    /// <summary>A daily challenge has no next level.</summary>
    public string? GameWonToNextLevel
    {
        get
        {
            // Asking for this placement counts as a caller's mistake: it is logged but does not
            // throw, and the caller has to cope with null.
            Log.Logger.Error?.Log("We shouldn't use GameWonToNextLevel placement for daily challenge.");
            return null;
        }
    }

    public string GameWonToHome => AdPlacements.GameWonToDailyChallenge;
    public string GameLostToHome => AdPlacements.GameLostToDailyChallenge;
    public string GameLostToReplay => AdPlacements.GameLostToReplayDailyChallenge;
    public string SettingsToReplay => AdPlacements.SettingsToReplayDailyChallenge;
    public string GameLostToRevived => AdPlacements.GameLostToRevivedDailyChallenge;
    public string PowerUpForAdNoConfirmation => AdPlacements.PowerUpForAdDailyChallengeNoConfirmation;
    public string PreGameBoosterForAdNoConfirmation => AdPlacements.PreGameBoosterForAdDailyChallengeNoConfirmation;
}
