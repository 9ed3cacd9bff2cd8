namespace Tiles.UI.Scrolling;

/// <summary>
/// Switches on a set of path objects when it starts.
/// For the map's path decorations; no template carries it yet.
/// </summary>
public sealed class UiMultiPathEnabler : Behaviour
{
    public List<GameObject> bezierPathPoints { get; } = [];

    protected override void Start()
    {
        foreach (var point in bezierPathPoints)
            point.SetActive(true);
    }
}
