/*
 * Writes the background's pictures as SVG text, each method building a body and wrapping it with
 * Document at a fixed size. Hills is driven by an entry of Layers: it samples the layer's CrestAt
 * for the outline, then asks the same function where trees and flowers stand. Tree and Pine paint
 * with gradients and blurs named in TreeDefs, so they only work inside a document that holds those
 * definitions. Random choices come from generators with fixed seeds made inside each call, so a
 * given layer gives the same picture each time.
 */
using System.Text;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.UI.Kit.Art;

/// <summary>
/// The meadow in layers, so it composes for any window shape: a sky that stretches to fill, a sun and clouds placed
/// against the visible area, and hill strips whose ends meet so they tile sideways.
/// </summary>
internal static class BackgroundArt
{
    /// <summary>Width of one hill strip; each strip's curve repeats over it exactly.</summary>
    public const float StripWidth = 2400;

    /// <summary>
    /// As wide as the design canvas, though it only changes downwards: art is rasterised at the larger of its two
    /// stretches, and a narrow sky stretched across a window made a raster four times the window's size.
    /// </summary>
    public static string Sky()
    {
        // Only y differs between the gradient's ends, so the colours run straight down. The turn
        // from pale blue to cream lies between 0.72 and 0.9, about y 1382 to 1728 of 1920.
        var body = "<defs><linearGradient id=\"sky\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">" +
            "<stop offset=\"0\" stop-color=\"#3E9CF0\"/><stop offset=\"0.45\" stop-color=\"#8CCBFF\"/>" +
            "<stop offset=\"0.72\" stop-color=\"#CDE8FF\"/><stop offset=\"0.9\" stop-color=\"#FFE9C2\"/><stop offset=\"1\" stop-color=\"#FFE0AA\"/></linearGradient></defs>" +
            "<rect width=\"1080\" height=\"1920\" fill=\"url(#sky)\"/>";
        return Document(1080, 1920, body);
    }

    /// <summary>
    /// The glow's radius of 350 reaches the edges of the 700 square just as its opacity falls to
    /// zero, so the picture shows no square border when laid over the sky.
    /// </summary>
    public static string Sun()
    {
        var body = "<defs><radialGradient id=\"glow\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\"><stop offset=\"0\" stop-color=\"#FFF6C8\" stop-opacity=\"0.95\"/>" +
            "<stop offset=\"0.3\" stop-color=\"#FFE48A\" stop-opacity=\"0.55\"/><stop offset=\"1\" stop-color=\"#FFD88A\" stop-opacity=\"0\"/></radialGradient>" +
            "<radialGradient id=\"disc\" cx=\"0.38\" cy=\"0.34\" r=\"0.7\"><stop offset=\"0\" stop-color=\"#FFFDF0\"/><stop offset=\"0.55\" stop-color=\"#FFE774\"/><stop offset=\"1\" stop-color=\"#FFC53D\"/></radialGradient></defs>" +
            "<circle cx=\"350\" cy=\"350\" r=\"350\" fill=\"url(#glow)\"/>" +
            "<circle cx=\"350\" cy=\"350\" r=\"118\" fill=\"url(#disc)\"/>" +
            "<ellipse cx=\"318\" cy=\"306\" rx=\"52\" ry=\"34\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>";
        return Document(700, 700, body);
    }

    /// <summary>A puffy cloud, 520 × 240, lit from the top left with a soft shadow under it.</summary>
    public static string Cloud(int variant)
    {
        // Only whether the number is even matters, so there are two shapes. Each puff is a centre
        // x, a centre y and a radius.
        var puffs = variant % 2 == 0
            ? new[] { (140f, 150f, 70f), (230f, 105f, 92f), (330f, 118f, 80f), (405f, 158f, 58f) }
            : new[] { (130f, 158f, 58f), (205f, 120f, 78f), (300f, 95f, 96f), (395f, 145f, 66f) };
        var body = new StringBuilder();
        // User space units stretch one gradient over the whole cloud, from y 20 to 210. With the
        // default units each circle would be shaded on its own and the puffs would show as
        // separate balls.
        body.Append("<defs><linearGradient id=\"c\" gradientUnits=\"userSpaceOnUse\" x1=\"0\" y1=\"20\" x2=\"0\" y2=\"210\">" +
            "<stop offset=\"0\" stop-color=\"#FFFFFF\"/><stop offset=\"0.7\" stop-color=\"#F1F7FF\"/><stop offset=\"1\" stop-color=\"#CFE0F5\"/></linearGradient>");
        body.Append(Blur("cs", 14)).Append(Blur("hl", 6)).Append("</defs>");
        // Drawn before the puffs so that it stays behind them.
        body.Append("<ellipse cx=\"270\" cy=\"212\" rx=\"210\" ry=\"20\" fill=\"#5A82B8\" fill-opacity=\"0.22\" filter=\"url(#cs)\"/>");
        body.Append("<g fill=\"url(#c)\">");
        foreach (var (x, y, r) in puffs)
            body.Append($"<circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"{N(r)}\"/>");
        // Fills the gaps between the circles' lower parts, giving the cloud a flat base. It sits
        // inside the group to share the gradient.
        body.Append("<rect x=\"80\" y=\"150\" width=\"380\" height=\"56\" rx=\"28\"/></g>");
        // The second puff carries the highlight, moved up and left in proportion to its radius:
        // for even variants, from (230, 105) to about (202, 64).
        var (hx, hy, hr) = puffs[1];
        body.Append($"<ellipse cx=\"{N(hx - (hr * 0.3f))}\" cy=\"{N(hy - (hr * 0.45f))}\" rx=\"{N(hr * 0.5f)}\" ry=\"{N(hr * 0.28f)}\" fill=\"#FFFFFF\" fill-opacity=\"0.9\" filter=\"url(#hl)\"/>");
        return Document(520, 240, body.ToString());
    }

    /// <summary>The layers from far to near: strip height and hill shape.</summary>
    public static readonly HillLayer[] Layers =
    [
        new("far", 1000, 250, [(70, 2, 0.3f), (38, 5, 1.7f)], new SKColor(0xB9, 0xE0, 0xBE), new SKColor(0x8C, 0xC6, 0xA4), Trees: 0),
        new("mid", 780, 230, [(62, 3, 2.1f), (28, 7, 0.4f)], new SKColor(0x98, 0xDE, 0x66), new SKColor(0x4F, 0xAA, 0x3C), Trees: 7),
        new("near", 700, 330, [(46, 2, 1.1f), (22, 6, 2.6f)], new SKColor(0x76, 0xCF, 0x4A), new SKColor(0x32, 0x8E, 0x2F), Trees: 4),
        new("front", 280, 96, [(24, 4, 0.8f), (12, 9, 1.9f)], new SKColor(0x5E, 0xBB, 0x3C), new SKColor(0x25, 0x72, 0x26), Trees: 0),
    ];

    /// <summary>
    /// Draws one strip from back to front: the hill's body, its rim, then trees or flowers. The
    /// strip tiles without a step only while CrestAt gives the same height at 0 and at StripWidth.
    /// </summary>
    public static string Hills(HillLayer layer)
    {
        var body = new StringBuilder("<defs>");
        body.Append(Vertical("g", layer.Top, layer.Bottom));
        // Added for every layer, even one without trees; the ids must match those that Tree and
        // Pine refer to.
        body.Append(TreeDefs());
        body.Append("</defs>");
        var crest = new StringBuilder();
        // A point every 30 units makes 81 points. The 0.1 margin keeps the last one, at 2400,
        // which the tiling edge needs.
        for (var x = 0f; x <= StripWidth + 0.1f; x += 30)
            crest.Append(x == 0 ? "M" : " L").Append(N(x)).Append(' ').Append(N(layer.CrestAt(x)));
        // Closes the crest into a solid shape: down the right side, back along the bottom and up
        // to the start. The crest itself stays open, so the rim stroke doesn't run round the
        // sides.
        body.Append($"<path d=\"{crest} V{N(layer.Height)} H0 Z\" fill=\"url(#g)\"/>");
        // Rim light along the crest and a darker band below it give the hill its roundness.
        body.Append($"<path d=\"{crest}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.28\" stroke-width=\"9\"/>");
        if (layer.Trees > 0)
        {
            // The seed comes from the name's length, 3 × 7919 for "mid" and 4 × 7919 for "near",
            // so renaming a layer can move its trees.
            var random = new Random(layer.Name.Length * 7919);
            var gap = StripWidth / layer.Trees;
            for (var i = 0; i < layer.Trees; i++)
            {
                // Each tree stays within a quarter gap of its slot's middle. With 4 trees the gap
                // is 600, so the first stands between 150 and 450, and neighbours are at least 300
                // apart.
                var x = (gap * i) + (gap * 0.5f) + (float)((random.NextDouble() - 0.5) * gap * 0.5);
                // Gives 1.08 to 1.62 on the near layer and 0.68 to 1.02 elsewhere, so nearer trees
                // look bigger. This draw follows the one for x; swapping them changes the picture.
                var scale = (layer.Name == "near" ? 1.35f : 0.85f) * (0.8f + (0.4f * (float)random.NextDouble()));
                // Every third tree is a pine. Adding 14 moves the foot below the crest, since y
                // grows downwards, so the trunk is rooted in a slope.
                body.Append(i % 3 == 2 ? Pine(x, layer.CrestAt(x) + 14, scale) : Tree(x, layer.CrestAt(x) + 14, scale));
            }
        }
        if (layer.Name == "front")
        {
            // Each flower draws its depth, then its colour, then the step to the next one, so
            // another draw in between would rearrange all that follow. Steps of 90 to 210 from 60,
            // stopping before 2360, keep flowers clear of the strip's ends.
            var random = new Random(31);
            string[] colors = ["#FF7A9A", "#FFE066", "#FFFFFF", "#FF9F4A"];
            for (var x = 60f; x < StripWidth - 40; x += 90 + (float)(random.NextDouble() * 120))
                body.Append(Flower(x, layer.CrestAt(x) + 40 + (float)(random.NextDouble() * 90), colors[random.Next(colors.Length)]));
        }
        return Document(StripWidth, layer.Height, body.ToString());
    }

    /// <summary>
    /// Shared by all trees of a strip, so each tree only refers to these ids and doesn't repeat the
    /// definitions.
    /// </summary>
    private static string TreeDefs() =>
        "<radialGradient id=\"leaf\" cx=\"0.32\" cy=\"0.28\" r=\"0.8\"><stop offset=\"0\" stop-color=\"#A6E86A\"/><stop offset=\"0.55\" stop-color=\"#4FAE3B\"/><stop offset=\"1\" stop-color=\"#2A7A2A\"/></radialGradient>" +
        "<linearGradient id=\"pine\" x1=\"0.2\" y1=\"0\" x2=\"0.8\" y2=\"1\"><stop offset=\"0\" stop-color=\"#6CC653\"/><stop offset=\"1\" stop-color=\"#22702F\"/></linearGradient>" +
        "<linearGradient id=\"bark\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"0\"><stop offset=\"0\" stop-color=\"#A8693A\"/><stop offset=\"1\" stop-color=\"#6B3E1E\"/></linearGradient>" +
        Blur("ts", 9) + Blur("th", 5);

    /// <summary>
    /// The origin is the foot of the trunk and the art rises into negative y, so scaling keeps the
    /// foot at (x, y). The shadow comes first and the crown after the trunk, hiding its top.
    /// </summary>
    private static string Tree(float x, float y, float s) =>
        $"<g transform=\"translate({N(x)} {N(y)}) scale({N(s)})\">" +
        "<ellipse cx=\"12\" cy=\"0\" rx=\"78\" ry=\"16\" fill=\"#1D4F1D\" fill-opacity=\"0.35\" filter=\"url(#ts)\"/>" +
        "<path d=\"M-11 0 L-8 -70 Q0 -78 8 -70 L11 0 Z\" fill=\"url(#bark)\"/>" +
        "<path d=\"M-64 -92 C-80 -140 -40 -182 0 -178 C44 -186 84 -146 70 -100 C88 -66 56 -40 24 -48 C6 -34 -30 -34 -42 -50 C-70 -48 -82 -72 -64 -92 Z\" fill=\"url(#leaf)\"/>" +
        "<path d=\"M-52 -60 C-30 -42 10 -40 30 -52 C52 -44 70 -60 68 -84 C60 -64 40 -58 24 -62 C6 -50 -26 -50 -52 -60 Z\" fill=\"#1F5E22\" fill-opacity=\"0.35\"/>" +
        "<ellipse cx=\"-28\" cy=\"-146\" rx=\"26\" ry=\"15\" transform=\"rotate(-25 -28 -146)\" fill=\"#E6FFC0\" fill-opacity=\"0.55\" filter=\"url(#th)\"/></g>";

    /// <summary>
    /// Uses the same foot origin as Tree, so Hills can place either alike; the tip is 210 units up
    /// before scaling.
    /// </summary>
    private static string Pine(float x, float y, float s) =>
        $"<g transform=\"translate({N(x)} {N(y)}) scale({N(s)})\">" +
        "<ellipse cx=\"10\" cy=\"0\" rx=\"60\" ry=\"13\" fill=\"#1D4F1D\" fill-opacity=\"0.35\" filter=\"url(#ts)\"/>" +
        "<rect x=\"-9\" y=\"-40\" width=\"18\" height=\"42\" rx=\"5\" fill=\"url(#bark)\"/>" +
        "<path d=\"M0 -210 C12 -180 36 -140 58 -112 C44 -108 36 -108 30 -110 C46 -88 62 -66 76 -46 C40 -36 -40 -36 -76 -46 C-62 -66 -46 -88 -30 -110 C-36 -108 -44 -108 -58 -112 C-36 -140 -12 -180 0 -210 Z\" fill=\"url(#pine)\"/>" +
        "<path d=\"M-76 -46 C-40 -36 40 -36 76 -46 C60 -52 44 -54 30 -54 C10 -48 -20 -48 -76 -46 Z\" fill=\"#16501F\" fill-opacity=\"0.4\"/>" +
        "<path d=\"M-4 -192 C-14 -166 -26 -146 -38 -128\" stroke=\"#E6FFC0\" stroke-opacity=\"0.5\" stroke-width=\"8\" stroke-linecap=\"round\" fill=\"none\" filter=\"url(#th)\"/></g>";

    /// <summary>
    /// Here (x, y) is the flower's middle, not its foot. The colour goes into the markup as it is,
    /// so it must be a valid SVG colour; the heart is drawn after the petals to cover where they
    /// meet.
    /// </summary>
    private static string Flower(float x, float y, string color) =>
        $"<g transform=\"translate({N(x)} {N(y)})\"><ellipse cx=\"3\" cy=\"14\" rx=\"16\" ry=\"5\" fill=\"#1D4F1D\" fill-opacity=\"0.3\"/>" +
        $"<circle cx=\"-9\" cy=\"0\" r=\"9\" fill=\"{color}\"/><circle cx=\"9\" cy=\"0\" r=\"9\" fill=\"{color}\"/>" +
        $"<circle cx=\"0\" cy=\"-9\" r=\"9\" fill=\"{color}\"/><circle cx=\"0\" cy=\"9\" r=\"9\" fill=\"{color}\"/><circle cx=\"0\" cy=\"0\" r=\"6\" fill=\"#FFB52E\"/>" +
        "<circle cx=\"-2\" cy=\"-2\" r=\"2.5\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/></g>";
}
