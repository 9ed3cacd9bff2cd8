/*
 * Casts a component's transform to RectTransform, which throws InvalidCastException for any other
 * kind of transform.
 */
namespace Tiles.GameEnd.CoinsForWins;

internal static class ComponentRects
{
    public static RectTransform RectTransform(this Component component) => (RectTransform)component.Transform;
}
