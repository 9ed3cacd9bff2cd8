using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;

namespace Tiles.Progression.Usage;

/// <summary>Writes a finished game's help into its flow's journal, for saga levels only at the player's frontier.</summary>
public sealed class LevelUsageLogger(ILevelUsageJournalProvider journalProvider, IRecords records) : ILevelUsageLogger
{
    public void HandleGameFinished(bool justWon, GameStateData gameStateData)
    {
        // The records already hold this game's result, so the target is the level at the frontier.
        var target = records.MaxLevelNumberWon + (justWon ? 0 : 1);
        var flow = gameStateData.GameTypeFlow;
        if (flow == GameTypeFlow.DcPastScrapbook || (flow == GameTypeFlow.SagaSequential && gameStateData.LevelNumber != target))
            return;
        if (journalProvider.GetJournal(flow) is not { } journal)
            return;
        journal.AddLevelUsagesFromGameState(gameStateData);
        if (!justWon)
            journal.AddRetry(gameStateData.LevelNumber, 1, gameStateData.GameConfigId);
    }
}
