using System.Text;
using SkiaSharp;
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.UI.Kit.Art;

/// <summary>A layered meadow under a warm sky, 1080 × 1920, drawn to cover any window.</summary>
internal static class BackgroundArt
{
    public static string Meadow()
    {
        var body = new StringBuilder();
        body.Append("<defs>");
        body.Append(Vertical("sky", new SKColor(0x5C, 0xB8, 0xFF), new SKColor(0xFF, 0xE6, 0xB8)));
        body.Append("<radialGradient id=\"sun\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\"><stop offset=\"0\" stop-color=\"#FFF8D0\"/><stop offset=\"0.35\" stop-color=\"#FFE27A\" stop-opacity=\"0.9\"/><stop offset=\"1\" stop-color=\"#FFD27A\" stop-opacity=\"0\"/></radialGradient>");
        body.Append(Vertical("far", new SKColor(0xA9, 0xD8, 0xB0), new SKColor(0x86, 0xC4, 0x9A)));
        body.Append(Vertical("mid", new SKColor(0x8E, 0xDB, 0x5E), new SKColor(0x4F, 0xAE, 0x3C)));
        body.Append(Vertical("near", new SKColor(0x6C, 0xCB, 0x45), new SKColor(0x2F, 0x8C, 0x2E)));
        body.Append(Vertical("front", new SKColor(0x5B, 0xB8, 0x3A), new SKColor(0x23, 0x6E, 0x24)));
        body.Append(Vertical("cloud", new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xE8, 0xF1, 0xFF)));
        body.Append(Blur("soft", 10));
        body.Append("</defs>");
        body.Append("<rect width=\"1080\" height=\"1920\" fill=\"url(#sky)\"/>");
        body.Append("<circle cx=\"800\" cy=\"420\" r=\"330\" fill=\"url(#sun)\"/>");
        body.Append(Cloud(180, 300, 1.1f));
        body.Append(Cloud(760, 620, 0.8f));
        body.Append(Cloud(420, 900, 0.65f));
        body.Append("<path d=\"M0 1160 C160 1050 300 1080 420 1120 C560 1020 720 1000 860 1090 C950 1040 1030 1050 1080 1080 V1920 H0 Z\" fill=\"url(#far)\"/>");
        body.Append("<path d=\"M0 1330 C180 1230 380 1250 540 1320 C700 1240 900 1230 1080 1300 V1920 H0 Z\" fill=\"url(#mid)\"/>");
        body.Append("<path d=\"M0 1330 C180 1230 380 1250 540 1320 C700 1240 900 1230 1080 1300\" fill=\"none\" stroke=\"#C8F58A\" stroke-opacity=\"0.6\" stroke-width=\"8\"/>");
        foreach (var (x, y, s) in new[] { (120f, 1300f, 1f), (330f, 1275f, 0.8f), (880f, 1270f, 0.9f), (990f, 1290f, 0.7f) })
            body.Append(Tree(x, y, s));
        body.Append("<path d=\"M0 1540 C220 1450 420 1470 600 1540 C780 1480 960 1470 1080 1520 V1920 H0 Z\" fill=\"url(#near)\"/>");
        body.Append("<path d=\"M0 1540 C220 1450 420 1470 600 1540 C780 1480 960 1470 1080 1520\" fill=\"none\" stroke=\"#B6EE78\" stroke-opacity=\"0.7\" stroke-width=\"10\"/>");
        foreach (var (x, y, s) in new[] { (90f, 1560f, 1.2f), (250f, 1530f, 0.9f), (760f, 1540f, 1.1f), (1010f, 1560f, 1.3f) })
            body.Append(Bush(x, y, s));
        body.Append("<path d=\"M0 1740 C260 1660 520 1690 760 1740 C880 1710 990 1700 1080 1720 V1920 H0 Z\" fill=\"url(#front)\"/>");
        foreach (var (x, y, c) in new[] { (150f, 1790f, "#FF7A9A"), (230f, 1820f, "#FFE066"), (640f, 1800f, "#FFFFFF"), (880f, 1780f, "#FF7A9A"), (960f, 1830f, "#FFE066") })
            body.Append(Flower(x, y, c));
        return Document(1080, 1920, body.ToString());
    }

    private static string Cloud(float x, float y, float s) =>
        $"<g transform=\"translate({N(x)} {N(y)}) scale({N(s)})\">" +
        "<ellipse cx=\"0\" cy=\"40\" rx=\"190\" ry=\"46\" fill=\"#6A8FC8\" fill-opacity=\"0.25\" filter=\"url(#soft)\"/>" +
        "<circle cx=\"-90\" cy=\"0\" r=\"60\" fill=\"url(#cloud)\"/><circle cx=\"0\" cy=\"-30\" r=\"85\" fill=\"url(#cloud)\"/><circle cx=\"95\" cy=\"5\" r=\"62\" fill=\"url(#cloud)\"/>" +
        "<rect x=\"-150\" y=\"0\" width=\"300\" height=\"60\" rx=\"30\" fill=\"url(#cloud)\"/></g>";

    private static string Tree(float x, float y, float s) =>
        $"<g transform=\"translate({N(x)} {N(y)}) scale({N(s)})\">" +
        "<rect x=\"-10\" y=\"-40\" width=\"20\" height=\"60\" rx=\"8\" fill=\"#8A5328\"/>" +
        "<circle cx=\"0\" cy=\"-90\" r=\"62\" fill=\"#3E9A35\"/><circle cx=\"-14\" cy=\"-104\" r=\"44\" fill=\"#5DBB45\"/><circle cx=\"-26\" cy=\"-118\" r=\"16\" fill=\"#9BE06A\" fill-opacity=\"0.8\"/></g>";

    private static string Bush(float x, float y, float s) =>
        $"<g transform=\"translate({N(x)} {N(y)}) scale({N(s)})\">" +
        "<ellipse cx=\"0\" cy=\"10\" rx=\"80\" ry=\"18\" fill=\"#1E5A1E\" fill-opacity=\"0.35\"/>" +
        "<circle cx=\"-40\" cy=\"-10\" r=\"38\" fill=\"#3B9A31\"/><circle cx=\"10\" cy=\"-30\" r=\"48\" fill=\"#4DAE3A\"/><circle cx=\"50\" cy=\"-6\" r=\"34\" fill=\"#3B9A31\"/>" +
        "<circle cx=\"-4\" cy=\"-50\" r=\"16\" fill=\"#9BE06A\" fill-opacity=\"0.8\"/></g>";

    private static string Flower(float x, float y, string color) =>
        $"<g transform=\"translate({N(x)} {N(y)})\"><circle cx=\"-9\" cy=\"0\" r=\"9\" fill=\"{color}\"/><circle cx=\"9\" cy=\"0\" r=\"9\" fill=\"{color}\"/>" +
        $"<circle cx=\"0\" cy=\"-9\" r=\"9\" fill=\"{color}\"/><circle cx=\"0\" cy=\"9\" r=\"9\" fill=\"{color}\"/><circle cx=\"0\" cy=\"0\" r=\"6\" fill=\"#FFB52E\"/></g>";
}
