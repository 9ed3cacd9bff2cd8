using Tiles.Core.GameTypes;
using Tiles.Core.Records;

namespace Tiles.Progression.Saga;

/// <summary>The levels in order: the next after n is n + 1.</summary>
public sealed class SagaLevelNumberProvider(IRecords records) : ILevelNumberProvider
{
    public int CurrentLevelNumber => records.MaxLevelNumberWon;

    public int GetNextLevelNumber(int levelNumber) => levelNumber + 1;
}
