/*
 * Maps the moments of play to the ad placement ids of the saga, and is what GameTypeFlowHelper
 * uses when no other set is given. Home is the saga here, so the four moments to or from home read
 * ids named after Saga; the others read the id of their own name.
 */
namespace Tiles.Core.GameTypes;

public sealed class SagaAdPlacements : IFlowAdPlacements
{
    public string GamePostDeal => AdPlacements.GamePostDeal;
    public string HomeToGame => AdPlacements.SagaToGame;
    public string SettingsToHome => AdPlacements.SettingsToSaga;
    public string GameEnd => AdPlacements.GameEnd;
    public string? GameWonToNextLevel => AdPlacements.GameWonToNextLevel;
    public string GameWonToHome => AdPlacements.GameWonToSaga;
    public string GameLostToHome => AdPlacements.GameLostToSaga;
    public string GameLostToReplay => AdPlacements.GameLostToReplay;
    public string SettingsToReplay => AdPlacements.SettingsToReplay;
    public string GameLostToRevived => AdPlacements.GameLostToRevived;
    public string PowerUpForAdNoConfirmation => AdPlacements.PowerUpForAdNoConfirmation;
    public string PreGameBoosterForAdNoConfirmation => AdPlacements.PreGameBoosterForAdNoConfirmation;
}
