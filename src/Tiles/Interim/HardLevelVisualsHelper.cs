namespace Tiles.Interim;

/// <summary>Whether a level shows the hard-level look; until the chapter visuals land, only levels named here do.</summary>
public class HardLevelVisualsHelper
{
    public HashSet<int> HardLevels { get; } = [];

    public virtual bool GetIsHardLevelVisuals(int levelNumber) => HardLevels.Contains(levelNumber);
}
