/*
 * Bundles the rule objects that a level type is played by. Hand runs the TileMatchers in array
 * order on every added tile, so their order decides which takes tiles first. CreateClassic makes
 * new rule objects on each call, so two configs never share a matcher and its reused list.
 */
using Tiles.Core.CustomData;

namespace Tiles.Core.Hand;

/// <summary>The match and win rules of one level type.</summary>
public sealed class LevelTypeConfig(string levelType, ITileMatcher[] tileMatchers, IVictoryCondition[] victoryConditions, ILevelCustomDataConverter levelCustomDataConverter)
{
    public const string Classic = "classic";

    public string LevelType { get; } = levelType;

    public ITileMatcher[] TileMatchers { get; } = tileMatchers;

    public IVictoryCondition[] VictoryConditions { get; } = victoryConditions;

    public ILevelCustomDataConverter LevelCustomDataConverter { get; } = levelCustomDataConverter;

    /// <summary>The one level type of the game.</summary>
    public static LevelTypeConfig CreateClassic() =>
        new(Classic, [new TileMatcherClassicTiles()], [new VictoryConditionAllTilesMatched()], new LevelCustomDataConverterDefault());
}
