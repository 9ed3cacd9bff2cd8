
namespace Tiles.Core.GameTypes;

/// <summary>The placement ids of one game-type flow, by the moment of play.</summary>
public interface IFlowAdPlacements
{
    string GamePostDeal { get; }

    string HomeToGame { get; }

    string SettingsToHome { get; }

    string GameEnd { get; }

    string? GameWonToNextLevel { get; }

    string GameWonToHome { get; }

    string GameLostToHome { get; }

    string GameLostToReplay { get; }

    string SettingsToReplay { get; }

    string GameLostToRevived { get; }

    string PowerUpForAdNoConfirmation { get; }

    string PreGameBoosterForAdNoConfirmation { get; }
}
