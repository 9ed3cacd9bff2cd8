/*
 * Turns SVG text held in code into sprites for the system dialogs. Each picture property hands Get
 * a key, a slicing border and a function that writes the markup; Get returns the sprite cached
 * under that key or, on the first ask, parses the markup, wraps the image in a sprite and keeps
 * both. Document puts the svg root around every body, and Pill is the shared drawing behind the
 * two button pictures. ForCurrentRun ties one instance to the current runtime, so the dialogs of a
 * run share its cache until Dispose releases the images.
 */
using System.Globalization;
using Engine.Drawing;
using Engine.Loop;

namespace StandIns.Look;

/// <summary>
/// The pictures of this desktop build's own system dialogs (permission, consent, notices, help): soft cards and
/// pills lit from the top left, and the app's icon. Drawn once per run and cached.
/// </summary>
internal sealed class SystemArt : IDisposable
{
    /// <summary>Transparent room the card's shadow takes around its face, in canvas units.</summary>
    public const float CardShadow = 36;

    /// <summary>
    /// Keyed by the bare name, such as "card"; the "system-" prefix goes only into the names given
    /// to the image and the sprite.
    /// </summary>
    private readonly Dictionary<string, Sprite> sprites = [];
    /// <summary>
    /// The images behind the sprites, one added for each picture drawn. They are listed apart
    /// because Dispose has to release them.
    /// </summary>
    private readonly List<SvgImage> images = [];

    /// <summary>
    /// Asks the current runtime at every read instead of holding a static instance, so after a
    /// switch to another run the caller gets that run's art and not pictures belonging to the
    /// earlier one.
    /// </summary>
    public static SystemArt ForCurrentRun
    {
        get
        {
            var run = Runtime.Current;
            if (run.TryGetService<SystemArt>(out var art))
                return art;
            // The first read in a run creates the art and registers it before returning it.
            // Without the registration each read would start with an empty cache and parse its
            // pictures again.
            art = new SystemArt();
            run.SetService(art);
            return art;
        }
    }

    /// <summary>A warm white card with a rounded face and a soft shadow; sliced, so any size keeps its corners.</summary>
    public Sprite Card => Get("card", new SpriteBorder(96, 100, 96, 92), () => Document(264, 264,
        "<defs><filter id=\"s\" x=\"-30%\" y=\"-30%\" width=\"160%\" height=\"160%\"><feGaussianBlur stdDeviation=\"12\"/></filter>" +
        "<linearGradient id=\"f\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FFFEFB\"/><stop offset=\"1\" stop-color=\"#F6EFE3\"/></linearGradient></defs>" +
        "<rect x=\"36\" y=\"48\" width=\"192\" height=\"186\" rx=\"56\" fill=\"#2B1606\" fill-opacity=\"0.34\" filter=\"url(#s)\"/>" +
        "<rect x=\"36\" y=\"36\" width=\"192\" height=\"192\" rx=\"56\" fill=\"url(#f)\"/>" +
        "<rect x=\"37.5\" y=\"37.5\" width=\"189\" height=\"189\" rx=\"54.5\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\"/>" +
        "<rect x=\"36\" y=\"36\" width=\"192\" height=\"192\" rx=\"56\" fill=\"none\" stroke=\"#C9B79C\" stroke-opacity=\"0.5\" stroke-width=\"2\"/>"));

    /// <summary>The filled pill of the answer that goes on: warm orange, lit from the top.</summary>
    public Sprite PrimaryPill => Pill("pill-primary", "#FFB547", "#F07A1A", "#B8520A", "#FFFFFF");

    /// <summary>The quiet pill of the other answer: a sunk cream field.</summary>
    public Sprite SecondaryPill => Pill("pill-secondary", "#F3E9DA", "#E8DAC4", "#CDB898", "#FFFFFF");

    /// <summary>A rounded field for typing into.</summary>
    public Sprite Field => Get("field", new SpriteBorder(34, 34, 34, 34), () => Document(96, 96,
        "<rect x=\"2\" y=\"2\" width=\"92\" height=\"92\" rx=\"28\" fill=\"#FFFFFF\"/>" +
        "<rect x=\"2\" y=\"2\" width=\"92\" height=\"14\" rx=\"7\" fill=\"#6B4A2B\" fill-opacity=\"0.06\"/>" +
        "<rect x=\"3\" y=\"3\" width=\"90\" height=\"90\" rx=\"27\" fill=\"none\" stroke=\"#CDB898\" stroke-width=\"3\"/>"));

    /// <summary>The header band of the help pages: a warm gradient with a gloss, square at the top.</summary>
    public Sprite Band => Get("band", new SpriteBorder(8, 40, 8, 8), () => Document(64, 170,
        "<defs><linearGradient id=\"b\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FF9F43\"/><stop offset=\"1\" stop-color=\"#E8641B\"/></linearGradient>" +
        "<linearGradient id=\"h\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"0.35\"/><stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></linearGradient></defs>" +
        "<rect width=\"64\" height=\"170\" fill=\"url(#b)\"/><rect width=\"64\" height=\"70\" fill=\"url(#h)\"/>" +
        "<rect y=\"162\" width=\"64\" height=\"8\" fill=\"#A84710\" fill-opacity=\"0.45\"/>"));

    /// <summary>The app's icon: a cream tile with a red apple on a sky-blue rounded square.</summary>
    public Sprite AppIcon => Get("app-icon", default, () => Document(160, 160,
        "<defs><filter id=\"s\" x=\"-30%\" y=\"-30%\" width=\"160%\" height=\"160%\"><feGaussianBlur stdDeviation=\"4\"/></filter>" +
        "<linearGradient id=\"sky\" x1=\"0.15\" y1=\"0\" x2=\"0.85\" y2=\"1\"><stop offset=\"0\" stop-color=\"#7FD3FF\"/><stop offset=\"1\" stop-color=\"#2E8FE0\"/></linearGradient>" +
        "<linearGradient id=\"tile\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FFF8E8\"/><stop offset=\"1\" stop-color=\"#F1DDB6\"/></linearGradient>" +
        "<radialGradient id=\"apple\" cx=\"0.35\" cy=\"0.3\" r=\"0.75\"><stop offset=\"0\" stop-color=\"#FF7A6B\"/><stop offset=\"1\" stop-color=\"#C8231B\"/></radialGradient></defs>" +
        "<rect x=\"8\" y=\"12\" width=\"144\" height=\"144\" rx=\"38\" fill=\"#0B2A4A\" fill-opacity=\"0.35\" filter=\"url(#s)\"/>" +
        "<rect x=\"8\" y=\"6\" width=\"144\" height=\"144\" rx=\"38\" fill=\"url(#sky)\"/>" +
        "<path d=\"M8 110 Q50 92 84 106 T152 100 L152 112 Q152 150 114 150 L46 150 Q8 150 8 112 Z\" fill=\"#5CC24A\"/>" +
        "<rect x=\"40\" y=\"40\" width=\"80\" height=\"86\" rx=\"18\" fill=\"#B98A4E\"/>" +
        "<rect x=\"40\" y=\"32\" width=\"80\" height=\"84\" rx=\"18\" fill=\"url(#tile)\" stroke=\"#9C6B33\" stroke-width=\"3\"/>" +
        "<path d=\"M80 56 C70 48 54 52 54 70 C54 88 68 102 80 98 C92 102 106 88 106 70 C106 52 90 48 80 56 Z\" fill=\"url(#apple)\" stroke=\"#7A1410\" stroke-width=\"3\"/>" +
        "<path d=\"M80 56 C80 50 82 44 86 40\" fill=\"none\" stroke=\"#6B3E1A\" stroke-width=\"4\" stroke-linecap=\"round\"/>" +
        "<path d=\"M84 46 C90 38 100 38 104 42 C98 48 90 50 84 46 Z\" fill=\"#5CC24A\" stroke=\"#2F7A22\" stroke-width=\"2\"/>" +
        "<ellipse cx=\"66\" cy=\"66\" rx=\"6\" ry=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.55\"/>" +
        "<rect x=\"16\" y=\"12\" width=\"128\" height=\"34\" rx=\"17\" fill=\"#FFFFFF\" fill-opacity=\"0.22\"/>"));

    /// <summary>A shield with a tick, for the privacy choices.</summary>
    public Sprite Shield => Get("shield", default, () => Document(160, 160,
        "<defs><filter id=\"s\" x=\"-30%\" y=\"-30%\" width=\"160%\" height=\"160%\"><feGaussianBlur stdDeviation=\"4\"/></filter>" +
        "<linearGradient id=\"g\" x1=\"0.15\" y1=\"0\" x2=\"0.85\" y2=\"1\"><stop offset=\"0\" stop-color=\"#8BE07A\"/><stop offset=\"1\" stop-color=\"#2E9E3A\"/></linearGradient></defs>" +
        "<path d=\"M80 18 L132 36 L132 78 C132 110 108 134 80 146 C52 134 28 110 28 78 L28 36 Z\" fill=\"#0E3A12\" fill-opacity=\"0.35\" filter=\"url(#s)\" transform=\"translate(0 6)\"/>" +
        "<path d=\"M80 14 L132 32 L132 74 C132 106 108 130 80 142 C52 130 28 106 28 74 L28 32 Z\" fill=\"url(#g)\" stroke=\"#1F6B27\" stroke-width=\"5\" stroke-linejoin=\"round\"/>" +
        "<path d=\"M40 40 L80 26 L120 40 L120 56 C100 48 60 48 40 60 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.3\"/>" +
        "<path d=\"M56 78 L74 96 L106 60\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"12\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"));

    /// <summary>A question bubble, for the help pages' articles.</summary>
    public Sprite Question => Get("question", default, () => Document(120, 120,
        "<defs><linearGradient id=\"g\" x1=\"0.15\" y1=\"0\" x2=\"0.85\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FFD36B\"/><stop offset=\"1\" stop-color=\"#F0932B\"/></linearGradient></defs>" +
        "<path d=\"M60 12 C88 12 108 30 108 56 C108 82 88 100 60 100 C54 100 48 99 43 97 L22 108 L28 88 C18 80 12 69 12 56 C12 30 32 12 60 12 Z\" fill=\"url(#g)\" stroke=\"#A85A10\" stroke-width=\"5\" stroke-linejoin=\"round\"/>" +
        "<path d=\"M46 44 C46 34 52 28 61 28 C70 28 76 34 76 42 C76 52 64 53 64 64\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"10\" stroke-linecap=\"round\"/>" +
        "<circle cx=\"64\" cy=\"80\" r=\"6\" fill=\"#FFFFFF\"/>"));

    /// <summary>
    /// Sprites handed out earlier were built on the images disposed here, so their use has to end
    /// with this call.
    /// </summary>
    public void Dispose()
    {
        foreach (var image in images)
            image.Dispose();
        // Emptied so that a second Dispose finds no images left to release twice.
        images.Clear();
        // Forgetting the sprites makes a later read draw its picture afresh instead of returning
        // one whose image is gone.
        sprites.Clear();
    }

    /// <summary>
    /// Three layers make the pill look raised: the lip spans y 12 to 120 and the face 4 to 112, so
    /// 8 units of lip show below the face, and the gloss fades out over 36 units near the top.
    /// Borders of 56 on each side leave 88 by 12 of the 200 by 124 picture to stretch. The colours
    /// take no part in the cache lookup, so each colour set needs a key of its own.
    /// </summary>
    private Sprite Pill(string key, string top, string bottom, string lip, string gloss) => Get(key, new SpriteBorder(56, 56, 56, 56), () => Document(200, 124,
        $"<defs><linearGradient id=\"f\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>" +
        $"<linearGradient id=\"h\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{gloss}\" stop-opacity=\"0.55\"/><stop offset=\"1\" stop-color=\"{gloss}\" stop-opacity=\"0\"/></linearGradient></defs>" +
        $"<rect x=\"4\" y=\"12\" width=\"192\" height=\"108\" rx=\"54\" fill=\"{lip}\"/>" +
        "<rect x=\"4\" y=\"4\" width=\"192\" height=\"108\" rx=\"54\" fill=\"url(#f)\"/>" +
        "<rect x=\"22\" y=\"10\" width=\"156\" height=\"36\" rx=\"18\" fill=\"url(#h)\"/>"));

    /// <summary>
    /// Border and markup count only on the first call for a key; a later call with the same key and
    /// other arguments gets the first sprite back. The markup comes as a function so that a cache
    /// hit builds no text.
    /// </summary>
    private Sprite Get(string key, SpriteBorder border, Func<string> svg)
    {
        if (sprites.TryGetValue(key, out var sprite))
            return sprite;
        // Nothing is stored until parsing succeeds, so markup that throws leaves no entry behind
        // and the next read tries again.
        var image = SvgImage.FromText(svg(), "system-" + key);
        // Listed before the sprite is made, so Dispose still reaches the image if the sprite's
        // constructor throws.
        images.Add(image);
        // The scale is the same for all pictures. The card's face begins 36 units into its markup,
        // the same 36 as CardShadow, by which SystemLook.Card stretches the picture past its rect;
        // change the two together.
        sprite = new Sprite(image, pixelsPerUnit: 100f, border: border, name: "system-" + key);
        sprites[key] = sprite;
        return sprite;
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in fractional sizes: 1.5 would become "1,5"
    /// under some cultures, and SVG reads a comma as a separator. The viewBox repeats the size, so
    /// a 96 by 96 picture gets "0 0 96 96" and one unit in the body equals one unit of width. Each
    /// picture is its own document, which is why ids such as "s" and "f" can recur between them.
    /// </summary>
    private static string Document(float width, float height, string body) => string.Create(CultureInfo.InvariantCulture,
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\">{body}</svg>");
}
