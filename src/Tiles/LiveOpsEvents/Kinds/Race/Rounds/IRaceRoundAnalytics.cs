namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>What a round tells the race's analytics.</summary>
public interface IRaceRoundAnalytics
{
    void LogRaceRoundPlayerProgression();

    void LogRaceRoundEnded(RaceRoundData record);

    void LogRaceRoundCompleted();

    void LogFirstRaceRoundFinished();
}
