/*
 * Maps the moments of play to the ad placement ids of the random saga flow. Each member reads the
 * Random counterpart of the id that SagaAdPlacements returns, so the two classes must change
 * together. GameTypeFlowHelper defaults to SagaAdPlacements, so a flow gets these ids only when
 * its AdPlacements is set to this class.
 */
namespace Tiles.Core.GameTypes;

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
