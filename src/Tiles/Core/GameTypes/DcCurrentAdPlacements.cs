/*
 * Answers the flow's placement questions with the daily-challenge ids. Code that holds an
 * IFlowAdPlacements asks for a moment such as HomeToGame and need not know which flow is running.
 * Each property returns a constant, except GameWonToNextLevel, which logs an error and returns
 * null.
 */
using Log = Quorvex.Platform.Logging.Log;

namespace Tiles.Core.GameTypes;

public sealed class DcCurrentAdPlacements : IFlowAdPlacements
{
    public string GamePostDeal => AdPlacements.GamePostDealDailyChallenge;
    /// <summary>
    /// Home means the daily-challenge screen in this flow, hence "dc_scrap_to_game".
    /// </summary>
    public string HomeToGame => AdPlacements.DailyChallengeToGame;
    public string SettingsToHome => AdPlacements.SettingsToDailyChallenge;
    public string GameEnd => AdPlacements.GameEndDailyChallenge;

    /// <summary>A daily challenge has no next level.</summary>
    public string? GameWonToNextLevel
    {
        get
        {
            // Merely reading the property writes this error, so do not probe it to see whether a
            // next level exists. Nothing is written when Error is null.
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
