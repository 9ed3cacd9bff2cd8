/*
 * Places a chapter's background from its model and passes colour, size and gradients to the
 * renderer. Without a renderer only the model and position are set.
 */
namespace Tiles.Progression.Map.Themes;

/// <summary>The view of one chapter's background, sized to its part of the map and painted with the shared gradients.</summary>
public sealed class ThemeBackground : Behaviour
{
    public MapGradientRenderer? image { get; set; }

    public ThemeBackgroundModel? Model { get; private set; }

    public int TemplateInstanceId { get; set; }

    public void Initialize(ThemeBackgroundModel model, SKImage? gradientTexture, SKImage? secondaryGradientTexture)
    {
        Model = model;
        Transform.LocalPosition = model.Position;
        if (image is null)
            return;
        image.Color = model.ThemeAsset?.MainColor ?? SKColors.White;
        // Extents are half sizes. With a Y extent of 5, a top margin of 3 and a bottom margin of
        // 1, the height is 14 and the image is raised by 1, so it covers -6 to 8.
        image.Size = new Vector2(model.Bounds.Extents.X * 2, (model.Bounds.Extents.Y * 2) + model.MarginBottom + model.MarginTop);
        image.GradientTexture = gradientTexture;
        image.SecondaryGradientTexture = secondaryGradientTexture;
        image.MapSize = new Vector4(model.MapSize.X, model.MapSize.Y, 0, 0);
        var raise = model.MarginTop != 0 || model.MarginBottom != 0 ? (model.MarginTop - model.MarginBottom) / 2 : 0f;
        image.Transform.LocalPosition = new Vector3(0, raise, 0);
    }
}
