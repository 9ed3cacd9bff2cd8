/*
 * Holds a decoration's size and offset, and makes its sprite's mirroring and draw order follow
 * from the position it is given.
 */
namespace Tiles.Progression.Map.Segments;

/// <summary>A decoration: its picture, the room it needs, and whether it mirrors on the left of the path.</summary>
public sealed class MapSegmentElement : Behaviour
{
    public const float RadiusMin = 1f;
    public const float RadiusMax = 1024f;

    private float elementRadius = 100f;

    public SpriteRenderer? spriteRenderer { get; set; }

    public float radius { get => elementRadius; set => elementRadius = value; }

    public Vector3 offset { get; set; }

    public bool flipWhenPositionXLessThanZero { get; set; }

    public int TemplateInstanceId { get; set; }

    /// <summary>
    /// Limits the value, so 0 becomes 1 and 5000 becomes 1024; the radius property stores what it
    /// gets.
    /// </summary>
    public void SetRadius(float value) => elementRadius = Math.Clamp(value, RadiusMin, RadiusMax);

    public void SetPosition(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        if (spriteRenderer is null)
            return;
        if (flipWhenPositionXLessThanZero)
            spriteRenderer.FlipX = localPosition.X < 0;
        // Lower decorations get higher orders: a world height of -350.4 gives 350. It uses the
        // world height, so set the parent before calling and call again after moving the parent.
        spriteRenderer.SortingOrder = (int)MathF.Round(-Transform.Position.Y, MidpointRounding.ToEven);
    }

    public void SetSpriteLayer(int sortingLayerID)
    {
        if (spriteRenderer is not null)
            spriteRenderer.SortingLayer = sortingLayerID;
    }

    public void ResetToDefaults()
    {
        elementRadius = 100f;
        foreach (var child in Transform.Children)
            child.LocalScale = new Vector3(100f);
    }
}
