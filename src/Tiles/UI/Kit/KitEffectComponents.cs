/*
 * Fills the run's TemplateRegistry with component names that a template tree can use, each paired
 * with a setter that copies the tree's values onto the component. Install does all of it in one
 * pass, and KitPartTemplates.Install calls it before registering the kit's parts. Most setters
 * pass the component's current value as the fallback, so a tree states just what it wants to
 * change.
 */
using Engine.Particles;
using Quorvex.UI.Controls;
using Quorvex.UI.Particles;
using Tiles.UI.Effects;
using Tiles.UI.Popups;

namespace Tiles.UI.Kit;

/// <summary>
/// The components that only templates carry, in the table that template trees from bundles may name: canvas
/// particles, the shared popup dim, rays, gradients, ring timers, counting labels and the chunky buttons' colours.
/// </summary>
public static class KitEffectComponents
{
    public static void Install(Runtime run)
    {
        var registry = run.Service<TemplateRegistry>();
        registry.RegisterComponent<ParticleSystemCanvasRenderer>("CanvasParticles", static (renderer, v) =>
        {
            renderer.texture = v.Sprite("texture") ?? renderer.texture;
            renderer.Color = v.Color("color", renderer.Color);
        });
        registry.RegisterComponent<PopupBackground>("PopupBackground", static (background, v) =>
        {
            background.fadeInSeconds = v.Float("fadeIn", background.fadeInSeconds);
            background.fadeOutSeconds = v.Float("fadeOut", background.fadeOutSeconds);
        });
        registry.RegisterComponent<StarburstGraphic>("Starburst", static (burst, v) =>
        {
            burst.gradientTexture = v.Sprite("gradient") ?? burst.gradientTexture;
            burst.Color = v.Color("color", burst.Color);
            burst.segments = v.Int("segments", burst.segments);
            burst.spacing = v.Float("spacing", burst.spacing);
            burst.oddSpacing = v.Float("oddSpacing", burst.oddSpacing);
        });
        registry.RegisterComponent<MultiplyGradientColor>("GradientColor", static (gradient, v) =>
        {
            var colours = v.Strings("colors");
            // An empty list leaves the gradient the component already has.
            if (colours.Count > 0)
            {
                var keys = new (float, SkiaSharp.SKColor)[colours.Count];
                // Spreads the colours evenly from 0 to 1: three land at 0, 0.5 and 1. A lone
                // colour goes to 0, since dividing by Count - 1 would be 0 / 0. Text that doesn't
                // parse becomes white, so the other colours keep their places.
                for (var i = 0; i < colours.Count; i++)
                    keys[i] = (colours.Count == 1 ? 0f : i / (float)(colours.Count - 1), SkiaSharp.SKColor.TryParse(colours[i], out var c) ? c : SkiaSharp.SKColors.White);
                gradient.SetGradientColor(new ColorGradient(keys));
            }
            gradient.isVertical = v.Bool("vertical", gradient.isVertical);
            gradient.multiplyVertexColor = v.Bool("multiply", gradient.multiplyVertexColor);
        });
        registry.RegisterComponent<KitButton>("KitButton", static (button, v) =>
        {
            // A name without a matching style leaves the button as it is. Setting Style also
            // redraws it through KitButton.Show, which does nothing when the slab or face is
            // missing.
            if (ButtonStyle.FromName(v.String("style", string.Empty)) is { } style)
                button.Style = style;
        });
        registry.RegisterComponent<CircleProgressbar>("CircleProgress", static (ring, v) => ring.Progress = v.Float("progress", ring.Progress));
        registry.RegisterComponent<QuorvexValueLabel>("ValueLabel", static (label, v) =>
        {
            label.duration = v.Float("duration", label.duration);
            label.useCommaSeparatorFormat = v.Bool("commas", label.useCommaSeparatorFormat);
        });
    }
}
