namespace Tiles.UI.Effects;

/// <summary>
/// Clears a container of its children, as the daily challenge's breadcrumb list does when it rebuilds its beads.
/// </summary>
public static class TransformExtensions
{
    /// <summary>Destroys every child object, last first, at the end of the frame.</summary>
    public static void DestroyChildren(this Transform? transform)
    {
        if (transform is null)
            return;
        for (var i = transform.ChildCount - 1; i >= 0; i--)
            EngineObject.Destroy(transform.GetChild(i).GameObject);
    }
}
