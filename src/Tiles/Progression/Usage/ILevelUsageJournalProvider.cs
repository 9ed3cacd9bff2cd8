/*
 * Looks up a journal by game-type flow, null when none matches.
 */
namespace Tiles.Progression.Usage;

public interface ILevelUsageJournalProvider
{
    ILevelUsageJournal? GetJournal(string? gameFlowType);
}
