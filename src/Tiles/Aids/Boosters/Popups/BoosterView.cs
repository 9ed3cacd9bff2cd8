/*
 * Recolours a booster's body and icon through two materials that it creates for itself on first
 * use. SetColours is the one path to the screen: it makes any missing material, writes the shader
 * properties and switches the glow. BoosterStatusBadge calls it on state changes, and OnDestroy
 * disposes the materials.
 */
namespace Tiles.Aids.Boosters.Popups;

/// <summary>Colours a booster's body between two colours and greys its icon when it cannot be used.</summary>
public sealed class BoosterView : Behaviour
{
    public const string DarkColorProperty = "_DarkColor";
    public const string LightColorProperty = "_LightColor";
    public const string ColorSaturationProperty = "_ColorSaturation";

    /// <summary>
    /// Owned by this view and not shared, so colouring one card leaves the others alone.
    /// </summary>
    private Material? buttonRenderMaterial;
    private Material? iconRenderMaterial;

    public Image? BoosterBody { get; set; }

    public Image? BoosterIcon { get; set; }

    /// <summary>The green halo of a chosen booster.</summary>
    public Image? Glow { get; set; }

    public Shader? GrayscaleShader { get; set; }

    public Shader? ButtonShader { get; set; }

    public SKColor DefaultDarkColor { get; set; } = new(232, 128, 32);

    public SKColor DefaultLightColor { get; set; } = new(255, 214, 102);

    /// <summary>
    /// When true, the body starts in the default colours with a full-colour icon until a badge
    /// state says otherwise.
    /// </summary>
    public bool SetOnAwake { get; set; } = true;

    protected override void Awake()
    {
        if (SetOnAwake)
            SetWithDefaultColours(true);
    }

    public void SetWithDefaultColours(bool iconSaturation) => SetColours(DefaultDarkColor, DefaultLightColor, iconSaturation);

    public void SetColours(SKColor dark, SKColor light, bool iconSaturation)
    {
        EnsureMaterials();
        buttonRenderMaterial?.SetColor(DarkColorProperty, dark);
        buttonRenderMaterial?.SetColor(LightColorProperty, light);
        iconRenderMaterial?.SetFloat(ColorSaturationProperty, iconSaturation ? 1f : 0f);
        // The light colour doubles as the signal for "chosen": only an exact match with
        // SelectedLightColor lights the halo, so changing that constant at the call site alone
        // would turn it off.
        Glow?.GameObject.SetActive(light == BoosterStatusBadge.SelectedLightColor);
    }

    protected override void OnDestroy()
    {
        buttonRenderMaterial?.Dispose();
        iconRenderMaterial?.Dispose();
        buttonRenderMaterial = null;
        iconRenderMaterial = null;
    }

    /// <summary>
    /// Each material waits for both its image and its shader. A colour call that comes before they
    /// are assigned skips that part, and a later call creates it.
    /// </summary>
    private void EnsureMaterials()
    {
        if (iconRenderMaterial is null && BoosterIcon is { } icon && GrayscaleShader is { } grayscale)
            icon.Material = iconRenderMaterial = new Material(grayscale);
        if (buttonRenderMaterial is null && BoosterBody is { } body && ButtonShader is { } button)
            body.Material = buttonRenderMaterial = new Material(button);
    }
}
