namespace Tiles.Progression.Map.Nodes;

/// <summary>A node's state; the numbers are what its animator reads.</summary>
public enum LevelNodeStates
{
    Locked = 0,
    Current = 1,
    Default = 2,
}

/// <summary>The key of a node's look: an ordinary level or the last of its chapter.</summary>
public enum LevelNodeType
{
    Default = 0,
    LastInChapter = 2,
}
