/*
 * Hands out the sprites that the UI builders draw with. Each sprite member gives Get a key, a
 * function that writes the SVG and, for art that is to be sliced, a border; Get passes them to the
 * one SvgSprites cache. Whatever changes the picture has to show in the key, since a kept sprite
 * is found by its key alone. Dispose goes to that same cache, so sprites should not be used after
 * it.
 */
using Tiles.UI.Kit.Art;

namespace Tiles.UI.Kit;

/// <summary>
/// The kit's sprites for one run, made from their SVG on first use and kept (each rasterises per display scale).
/// One SVG unit is one canvas unit.
/// </summary>
public sealed class KitArt : IDisposable
{
    private readonly SvgSprites sprites = new();

    /// <summary>
    /// Looked up at each call, so a builder gets the art of the run it works in. Keeping the result
    /// in a static would carry it into the next run.
    /// </summary>
    public static KitArt ForCurrentRun => Runtime.Current.Service<KitArt>();

    /// <summary>
    /// The key holds the style's name and nothing else of it, so two styles that look different
    /// must not share a name.
    /// </summary>
    public Sprite ButtonSlab(ButtonStyle style) => Get($"slab.{style.Name}", () => ButtonArt.Slab(style), new SpriteBorder(62, 76, 62, 58));

    public Sprite ButtonFace(ButtonStyle style) => Get($"face.{style.Name}", () => ButtonArt.Face(style), new SpriteBorder(50, 52, 50, 50));

    /// <summary>
    /// Round art has no border: it is drawn as a simple image and scaled as a whole.
    /// </summary>
    public Sprite RoundSlab(ButtonStyle style) => Get($"roundslab.{style.Name}", () => ButtonArt.RoundSlab(style));

    public Sprite RoundFace(ButtonStyle style) => Get($"roundface.{style.Name}", () => ButtonArt.RoundFace(style));

    // Opaque between its corners from the rim's outer edge in: popups over a moving map then hide what moves under them.
    public Sprite Board => Get("board", PanelArt.Board, new SpriteBorder(92, 100, 92, 88), new SpriteBorder(16, 100, 16, 88));

    public Sprite Card => Get("card", PanelArt.Card, new SpriteBorder(40, 40, 40, 40));

    /// <summary>
    /// Only the two ends are kept from stretching. On a popup 900 wide the ribbon is 1020 wide, so
    /// the 720 between its ends stretches.
    /// </summary>
    public Sprite Ribbon => Get("ribbon", PanelArt.Ribbon, new SpriteBorder(150, 0, 150, 0));

    public Sprite Badge => Get("badge", PanelArt.Badge, new SpriteBorder(48, 46, 48, 44));

    public Sprite StrikeLine => Get("strike", PanelArt.StrikeLine, new SpriteBorder(12, 0, 12, 0));

    public Sprite Track => Get("track", PanelArt.Track, new SpriteBorder(32, 32, 32, 30));

    public Sprite Fill(ButtonStyle style) => Get($"fill.{style.Name}", () => PanelArt.Fill(style), new SpriteBorder(26, 26, 26, 26));

    public Sprite SwitchPill(ButtonStyle style) => Get($"switch.{style.Name}", () => PanelArt.SwitchPill(style));

    public Sprite Field => Get("field", PanelArt.Field, new SpriteBorder(34, 34, 34, 34));

    public Sprite Chevron => Get("chevron", PanelArt.Chevron);

    public Sprite Knob => Get("knob", PanelArt.Knob);

    public Sprite CounterPill => Get("pill", PanelArt.CounterPill, new SpriteBorder(40, 42, 40, 40));

    public Sprite Icon(KitIcon icon) => Get($"icon.{icon}", () => IconArt.For(icon));

    public Sprite Sky => Get("sky", BackgroundArt.Sky);

    public Sprite Sun => Get("sun", BackgroundArt.Sun);

    /// <summary>
    /// The background's five clouds share two keys: 0, 2 and 4 use one, 1 and 3 the other.
    /// </summary>
    public Sprite SkyCloud(int variant) => Get($"skycloud.{variant % 2}", () => BackgroundArt.Cloud(variant));

    internal Sprite Hills(HillLayer layer) => Get($"hills.{layer.Name}", () => BackgroundArt.Hills(layer));

    /// <summary>One of the instant photos of the scene-change cover.</summary>
    public Sprite Photo(int variant) => Get($"photo.{variant}", () => TransitionArt.Photo(variant));

    /// <summary>
    /// Photo does not wrap its variant as Vine and Flower do, so a caller that cycles through the
    /// photos needs this count to stay in range.
    /// </summary>
    public int PhotoCount => TransitionArt.PhotoCount;

    public Sprite Cloud => Get("cloud", TransitionArt.Cloud);

    /// <summary>
    /// Wraps the variant, so 4 gives the same sprite as 1. The remainder of a negative number stays
    /// negative in C#, so the wrap holds from zero up.
    /// </summary>
    public Sprite Vine(int variant) => Get($"vine.{variant % 3}", () => EffectArt.Vine(variant % 3));

    public Sprite Flower(int variant) => Get($"flower.{variant % 2}", () => EffectArt.Flower(variant % 2));

    public Sprite FallingLeaf => Get("fallingleaf", EffectArt.FallingLeaf);

    public Sprite Sparkle => Get("sparkle", EffectArt.Sparkle);

    public Sprite RayGradient => Get("raygradient", EffectArt.RayGradient);

    public Sprite Ring(bool track) => Get(track ? "ring.track" : "ring.fill", () => EffectArt.Ring(track));

    public Sprite Dim => Get("dim", EffectArt.Dim);

    public Sprite SoftShade => Get("softshade", EffectArt.SoftShade, new SpriteBorder(84, 84, 84, 84));

    public Sprite GlowBar => Get("glowbar", EffectArt.GlowBar);

    public Sprite Halo => Get("halo", EffectArt.Halo);

    /// <summary>
    /// The SVG comes as a function so that its text need not be written when the sprite is already
    /// kept. Leave the border out for art that is not sliced; Board alone also names an opaque
    /// area.
    /// </summary>
    private Sprite Get(string key, Func<string> svg, SpriteBorder border = default, SpriteBorder? opaque = null) => sprites.Get(key, svg, border, opaque);

    public void Dispose() => sprites.Dispose();
}
