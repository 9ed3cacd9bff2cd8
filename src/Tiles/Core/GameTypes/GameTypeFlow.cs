
namespace Tiles.Core.GameTypes;

/// <summary>How the next level is chosen and which ad placements apply.</summary>
public static class GameTypeFlow
{
    public const string SagaSequential = "SagaSequential";
    public const string SagaRandom = "SagaRandom";
    public const string DcCurrentScrapbook = "DcCurrentScrapbook";
    public const string DcPastScrapbook = "DcPastScrapbook";
}
