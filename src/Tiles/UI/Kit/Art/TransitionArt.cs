/*
 * Draws the pictures as self-contained SVG text, with no state kept between calls, so the same
 * argument gives the same string. Photo asks Scene for two sky colours and a piece of land markup,
 * then sets them behind a window in a paper frame. Cloud stands apart from the scenes: it paints a
 * blurred shadow, then overlapping puffs, then two shines. Both rely on the Svg helpers for
 * gradients, blur and the outer element, and the ids they define must match the url(#id)
 * references in the same string.
 */
using static Tiles.UI.Kit.Art.Svg;

namespace Tiles.UI.Kit.Art;

/// <summary>The scene-change covers: instant photos of little landscapes, and soft clouds.</summary>
internal static class TransitionArt
{
    /// <summary>
    /// Scene wraps its argument by this count, and its switch has arms for 0 to 4 plus a default
    /// that takes 5. The count and the arms must change together: at 7 with no new arm, variant 6
    /// would also land in the default and repeat the beach, while at 4 the last two scenes could no
    /// longer be reached. Stepping from 0 up to this count shows each scene once.
    /// </summary>
    public const int PhotoCount = 6;

    /// <summary>A white instant-photo frame, thicker at the bottom, around one of six scenes. 256 × 256.</summary>
    public static string Photo(int variant)
    {
        // Any integer works, because Scene wraps it into 0 to 5. C#'s remainder keeps the sign,
        // hence the added count and second remainder there: 7 gives 1, and -1 gives -1, then 5,
        // which is the beach. The land markup is written in the coordinates of the whole 256 × 256
        // picture, not relative to the window, so moving the window shows a different part of the
        // scene.
        var (skyTop, skyBottom, land) = Scene(variant);
        // Later shapes paint over earlier ones, so the order is shadow, paper, scene, window edge,
        // glare. The sky and land run out to the full 256, and only the clip path keeps them off
        // the frame. The paper spans 8 to 248 across and 6 to 246 down, the window 24 to 232 and
        // 22 to 198, which leaves borders of 16 at the left, right and top and 48 at the bottom.
        // Land follows the sky inside the clipped group, or the sky would hide it.
        return Document(256, 256,
        $"<defs>{Blur("s", 5)}{Vertical("paper", SKColor.Parse("#FFFFFF"), SKColor.Parse("#F1E8D6"))}{Vertical("sky", SKColor.Parse(skyTop), SKColor.Parse(skyBottom))}</defs>" +
        "<rect x=\"10\" y=\"14\" width=\"236\" height=\"236\" rx=\"10\" fill=\"#2A1203\" fill-opacity=\"0.35\" filter=\"url(#s)\"/>" +
        "<rect x=\"8\" y=\"6\" width=\"240\" height=\"240\" rx=\"10\" fill=\"url(#paper)\" stroke=\"#D9C9A8\" stroke-width=\"2\"/>" +
        "<clipPath id=\"win\"><rect x=\"24\" y=\"22\" width=\"208\" height=\"176\" rx=\"4\"/></clipPath>" +
        $"<g clip-path=\"url(#win)\"><rect x=\"0\" y=\"0\" width=\"256\" height=\"256\" fill=\"url(#sky)\"/>{land}</g>" +
        "<rect x=\"24\" y=\"22\" width=\"208\" height=\"176\" rx=\"4\" fill=\"none\" stroke=\"#000000\" stroke-opacity=\"0.12\" stroke-width=\"2\"/>" +
        "<path d=\"M30 28 L120 28 L60 90 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.18\"/>");
    }

    /// <summary>One of the six scenes: its sky's top and bottom colours and what stands under that sky.</summary>
    private static (string SkyTop, string SkyBottom, string Land) Scene(int variant) => (((variant % PhotoCount) + PhotoCount) % PhotoCount) switch
    {
        // Sunny meadow with a tree
        0 => ("#6EC6FF", "#C9EEFF",
            "<circle cx=\"180\" cy=\"62\" r=\"22\" fill=\"#FFE36B\"/><circle cx=\"180\" cy=\"62\" r=\"32\" fill=\"#FFE36B\" fill-opacity=\"0.3\"/>" +
            "<path d=\"M0 150 Q70 112 140 140 T256 130 L256 256 L0 256 Z\" fill=\"#7CCB4A\"/>" +
            "<path d=\"M0 176 Q90 150 256 172 L256 256 L0 256 Z\" fill=\"#56A82F\"/>" +
            "<rect x=\"76\" y=\"120\" width=\"10\" height=\"36\" rx=\"4\" fill=\"#8A5426\"/><circle cx=\"81\" cy=\"112\" r=\"24\" fill=\"#3F9A2C\"/><circle cx=\"74\" cy=\"104\" r=\"10\" fill=\"#6CC24A\"/>"),
        // Sunset over the sea
        1 => ("#FF7A59", "#FFC16B",
            "<circle cx=\"128\" cy=\"136\" r=\"34\" fill=\"#FFD05A\"/>" +
            "<rect x=\"0\" y=\"136\" width=\"256\" height=\"120\" fill=\"#2F6FB3\"/>" +
            "<rect x=\"96\" y=\"146\" width=\"64\" height=\"5\" rx=\"2\" fill=\"#FFD05A\" fill-opacity=\"0.8\"/><rect x=\"108\" y=\"160\" width=\"40\" height=\"4\" rx=\"2\" fill=\"#FFD05A\" fill-opacity=\"0.6\"/>" +
            "<path d=\"M40 90 q8 -6 16 0 q8 -6 16 0\" stroke=\"#7A2E3A\" stroke-width=\"3\" fill=\"none\" stroke-linecap=\"round\"/>"),
        // Snowy mountains
        2 => ("#8FD3FF", "#E6F6FF",
            "<path d=\"M0 190 L70 80 L120 150 L170 70 L256 190 Z\" fill=\"#7D8FB8\"/>" +
            "<path d=\"M70 80 L88 108 L76 104 L64 112 L58 100 Z M170 70 L194 106 L180 100 L168 110 L156 98 Z\" fill=\"#FFFFFF\"/>" +
            "<path d=\"M0 200 Q128 170 256 200 L256 256 L0 256 Z\" fill=\"#4E9A52\"/>"),
        // A starry night with the moon
        3 => ("#1E2257", "#4A4F9C",
            "<circle cx=\"70\" cy=\"64\" r=\"24\" fill=\"#FFF3C4\"/><circle cx=\"82\" cy=\"56\" r=\"22\" fill=\"#2B2F6B\"/>" +
            "<circle cx=\"150\" cy=\"50\" r=\"3\" fill=\"#FFFFFF\"/><circle cx=\"196\" cy=\"84\" r=\"2.5\" fill=\"#FFFFFF\"/><circle cx=\"120\" cy=\"96\" r=\"2\" fill=\"#FFFFFF\"/><circle cx=\"210\" cy=\"40\" r=\"2\" fill=\"#FFFFFF\"/>" +
            "<path d=\"M0 170 Q80 140 160 166 T256 160 L256 256 L0 256 Z\" fill=\"#27486B\"/>" +
            "<rect x=\"150\" y=\"132\" width=\"34\" height=\"30\" fill=\"#5A3A2A\"/><path d=\"M144 134 L167 114 L190 134 Z\" fill=\"#8A3B2E\"/><rect x=\"160\" y=\"142\" width=\"10\" height=\"10\" fill=\"#FFD25A\"/>"),
        // A field of flowers
        4 => ("#7FD0FF", "#FFF1C9",
            "<path d=\"M0 130 Q128 104 256 130 L256 256 L0 256 Z\" fill=\"#8BD15A\"/>" +
            "<g fill=\"#FF5F7A\"><circle cx=\"40\" cy=\"170\" r=\"8\"/><circle cx=\"96\" cy=\"186\" r=\"9\"/><circle cx=\"160\" cy=\"166\" r=\"8\"/><circle cx=\"212\" cy=\"190\" r=\"9\"/></g>" +
            "<g fill=\"#FFD23F\"><circle cx=\"66\" cy=\"150\" r=\"6\"/><circle cx=\"130\" cy=\"150\" r=\"7\"/><circle cx=\"186\" cy=\"146\" r=\"6\"/><circle cx=\"120\" cy=\"206\" r=\"8\"/></g>" +
            "<g fill=\"#FFFFFF\"><circle cx=\"40\" cy=\"170\" r=\"3\"/><circle cx=\"96\" cy=\"186\" r=\"3\"/><circle cx=\"160\" cy=\"166\" r=\"3\"/><circle cx=\"212\" cy=\"190\" r=\"3\"/></g>"),
        // A beach with a palm
        _ => ("#59C1FF", "#BFEAFF",
            "<rect x=\"0\" y=\"120\" width=\"256\" height=\"50\" fill=\"#2BB3C9\"/>" +
            "<path d=\"M0 160 Q128 140 256 166 L256 256 L0 256 Z\" fill=\"#F6D58E\"/>" +
            "<path d=\"M180 168 Q172 120 186 88\" stroke=\"#8A5426\" stroke-width=\"8\" fill=\"none\" stroke-linecap=\"round\"/>" +
            "<path d=\"M186 88 q-40 -6 -56 16 q30 -14 56 -16 q-10 -30 -40 -36 q30 6 40 36 q20 -30 50 -26 q-34 4 -50 26 q40 4 52 30 q-24 -24 -52 -30\" fill=\"#3F9A2C\"/>"),
    };

    /// <summary>A soft, lit cloud of round puffs, pale underneath, with a shine on its top. 320 × 240.</summary>
    public static string Cloud() => Document(320, 240,
        $"<defs>{Blur("s", 9)}{Vertical("puff", SKColor.Parse("#FFFFFF"), SKColor.Parse("#D6E6F7"))}</defs>" +
        "<g fill=\"#5A7AA0\" fill-opacity=\"0.22\" filter=\"url(#s)\"><circle cx=\"92\" cy=\"138\" r=\"66\"/><circle cx=\"172\" cy=\"112\" r=\"86\"/><circle cx=\"246\" cy=\"146\" r=\"60\"/><circle cx=\"150\" cy=\"168\" r=\"62\"/></g>" +
        "<g fill=\"url(#puff)\"><circle cx=\"88\" cy=\"128\" r=\"64\"/><circle cx=\"168\" cy=\"100\" r=\"84\"/><circle cx=\"242\" cy=\"134\" r=\"58\"/><circle cx=\"148\" cy=\"156\" r=\"60\"/><circle cx=\"212\" cy=\"166\" r=\"44\"/></g>" +
        "<ellipse cx=\"150\" cy=\"52\" rx=\"46\" ry=\"20\" fill=\"#FFFFFF\" fill-opacity=\"0.95\"/><ellipse cx=\"80\" cy=\"92\" rx=\"22\" ry=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>");
}
