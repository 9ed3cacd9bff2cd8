namespace Tiles.Progression.Map.Nodes;

/// <summary>A node's state; the numbers are what its animator reads.</summary>
public enum LevelNodeStates
{
    Locked = 0,
    Current = 1,
    Default = 2,
}
