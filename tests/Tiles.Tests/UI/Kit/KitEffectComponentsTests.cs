/*
 * Checks that a template tree written as JSON can create the effect components by their short type
 * names and set their properties. The tree is parsed, instantiated under the showcase canvas
 * through the template registry, and then inspected node by node.
 */
using Engine.Particles;
using Engine.Templates;
using Harness;
using Quorvex.UI.Controls;
using Quorvex.UI.Particles;
using Tiles.Showcase;
using Tiles.UI.Effects;

namespace Tiles.Tests.UI.Kit;

public sealed class KitEffectComponentsTests
{
    /// <summary>
    /// Type names here differ from the classes they create: GradientColor gives
    /// MultiplyGradientColor, CanvasParticles gives ParticleSystemCanvasRenderer and ValueLabel
    /// gives QuorvexValueLabel.
    /// </summary>
    private const string Tree = """
        {
          "name": "Shine",
          "components": [ { "type": "Starburst", "properties": { "segments": 12, "color": "#FFE27A" } },
                          { "type": "GradientColor", "properties": { "colors": ["#FFFFFF", "#FF8800"], "vertical": false } } ],
          "children": [
            { "name": "Sparkles", "components": [ { "type": "ParticleSystem", "properties": { "rate": 5 } }, { "type": "CanvasParticles", "properties": { "color": "#FFF4B8" } } ] },
            { "name": "Coins", "components": [ { "type": "Label", "properties": { "text": "0" } }, { "type": "ValueLabel", "properties": { "commas": true } } ] }
          ]
        }
        """;

    [Fact]
    public void TreesFromBundlesMayCarryTheEffectComponents()
    {
        using var harness = AppHarness.Boot(() => new KitShowcaseApp());
        harness.Step();
        using var _ = harness.Runtime.Enter();
        // The showcase app supplies the canvas, so it has to be booted before the tree gets a
        // parent.
        var shine = Template.Registry.Instantiate(TemplateNode.Parse(Tree), ((KitShowcaseApp)harness.App).Canvas!.Transform);
        Assert.Equal(12, shine.GetComponent<StarburstGraphic>()!.segments);
        Assert.False(shine.GetComponent<MultiplyGradientColor>()!.isVertical);
        Assert.NotNull(shine.Transform.Find("Sparkles")!.GameObject.GetComponent<ParticleSystemCanvasRenderer>());
        Assert.NotNull(shine.Transform.Find("Sparkles")!.GameObject.GetComponent<ParticleSystem>());
        var coins = shine.Transform.Find("Coins")!.GameObject.GetComponent<QuorvexValueLabel>()!;
        Assert.True(coins.useCommaSeparatorFormat);
        coins.SetValue(25000, false);
        Assert.Equal("25,000", coins.Label!.Text);
        // Runs a few frames with the new components in place, since building them alone does not
        // exercise their updates.
        harness.Step(3);
    }
}
