namespace Tiles.Progression.Map.Nodes;

/// <summary>The node's two looks, keyed by its type: the objects of the chosen look are on, the others off.</summary>
public sealed class LevelNodeUIState : Behaviour
{
    public Dictionary<LevelNodeType, List<GameObject>> States { get; } = [];

    public LevelNodeType Current { get; private set; }

    public void SetState(LevelNodeType type)
    {
        Current = type;
        foreach (var (key, objects) in States)
        {
            foreach (var item in objects)
                item.SetActive(key == type);
        }
    }
}
