
namespace Tiles.Core.GameTypes;

/// <summary>Which level a flow is at and which it plays next.</summary>
public interface ILevelNumberProvider
{
    int CurrentLevelNumber { get; }

    int GetNextLevelNumber(int levelNumber);
}
