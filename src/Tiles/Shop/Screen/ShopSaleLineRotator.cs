/*
 * Adds the angle of a box's diagonal to a line's rotation once, in Awake, and leaves the line
 * alone when either rectangle is unset.
 */
namespace Tiles.Shop.Screen;

/// <summary>Turns the strike-through line to the diagonal of the old price.</summary>
public sealed class ShopSaleLineRotator : Behaviour
{
    public RectTransform? TextSize { get; set; }

    public RectTransform? ShopSaleLine { get; set; }

    public bool OverrideHeight { get; set; }

    public float HeightValue { get; set; }

    protected override void Awake()
    {
        if (TextSize is null || ShopSaleLine is null)
            return;
        var height = OverrideHeight ? HeightValue : TextSize.Rect.Height * TextSize.LocalScale.Y;
        var width = TextSize.Rect.Width * TextSize.LocalScale.X;
        // The factor turns radians into degrees.
        ShopSaleLine.LocalAngle += MathF.Atan2(height, width) * 57.29578f;
    }
}
