/*
 * Indexes the journals by flow once, at construction, so two journals with the same GameTypeFlow
 * make the constructor throw.
 */
namespace Tiles.Progression.Usage;

/// <summary>The journal of each game-type flow, from every bound journal.</summary>
public sealed class LevelUsageJournalProvider(IEnumerable<ILevelUsageJournal> journals) : ILevelUsageJournalProvider
{
    private readonly Dictionary<string, ILevelUsageJournal> byFlow = journals.ToDictionary(j => j.GameTypeFlow);

    public ILevelUsageJournal? GetJournal(string? gameFlowType)
    {
        // A null or unknown flow is logged and gives null, so callers must be ready to skip.
        if (gameFlowType is not null && byFlow.TryGetValue(gameFlowType, out var journal))
            return journal;
        Log.Exception(new ArgumentException("No level usage journal for game flow type " + gameFlowType));
        return null;
    }
}
