namespace Tiles.UI.Effects;

/// <summary>
/// Gives a button body its own material that maps its grey art between a dark and a light colour.
/// For a tinted button body on a popup template; nothing uses it yet.
/// </summary>
public sealed class TintableUiShaderSetter : Behaviour
{
    private Material? buttonRenderMaterial;

    public Image? bodyImage { get; set; }

    public Shader? buttonShader { get; set; }

    public SKColor darkColor { get; set; }

    public SKColor lightColor { get; set; }

    /// <summary>What the editor does when the component is added: the first image on the object or below.</summary>
    public void Reset() => bodyImage = GetComponentInChildren<Image>();

    protected override void Awake()
    {
        if (bodyImage is null || buttonShader is null)
            return;
        bodyImage.Material = new Material(buttonShader);
        buttonRenderMaterial = bodyImage.Material;
        buttonRenderMaterial.SetColor("_DarkColor", darkColor);
        buttonRenderMaterial.SetColor("_LightColor", lightColor);
    }

    protected override void OnDestroy()
    {
        buttonRenderMaterial?.Dispose();
        buttonRenderMaterial = null;
    }
}
