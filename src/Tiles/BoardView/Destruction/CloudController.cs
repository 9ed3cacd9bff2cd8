using Tiles.BoardView.Effects;

namespace Tiles.BoardView.Destruction;

/// <summary>
/// The storm cloud's picture: its clips animate the light and rim inputs below, which are written to the cloud's own
/// material every frame. The tint follows the inputs, so the cloud darkens and flashes as the clips say.
/// </summary>
public sealed class CloudController : Behaviour
{
    private Material? materialCopy;

    public SpriteRenderer? CloudImage { get; set; }

    public Material? Mat { get; set; }

    public SKColor RimLightColor { get; set; } = new(0xFF, 0xF1, 0xC8);
    public float RimLightDepth { get; set; } = 0.3f;
    public SKColor Light01Color { get; set; } = new(0x9A, 0xA4, 0xC8);
    public SKColor Light02Color { get; set; } = new(0x6E, 0x74, 0xA0);
    public SKColor Light03Color { get; set; } = new(0xC8, 0xE6, 0xFF);
    public Vector3 CustomLightDirection { get; set; } = new(-0.5f, 0.8f, 0.3f);
    public Vector3 CustomLightDirection02 { get; set; } = new(0.4f, -0.6f, 0.3f);
    public Vector3 CustomLightDirection03 { get; set; } = new(0f, -1f, 0.5f);
    public SKColor DepthMaskColor01 { get; set; } = SKColors.White;
    public SKColor DepthMaskColor02 { get; set; } = SKColors.White;
    public SKColor DepthMaskColor03 { get; set; } = SKColors.White;
    public float Smoothness01 { get; set; } = 0.5f;
    public float Smoothness02 { get; set; } = 0.5f;
    public float Smoothness03 { get; set; } = 0.5f;
    public float Contrast01 { get; set; } = 1f;
    public float Contrast02 { get; set; } = 1f;
    /// <summary>The inner flash: 0 dark, 1 lit by the bolt about to fall.</summary>
    public float Contrast03 { get; set; }

    protected override void Start()
    {
        CloudImage ??= GetComponent<SpriteRenderer>();
        if (Mat is null || CloudImage is null)
            return;
        materialCopy = new Material(Mat);
        CloudImage.Material = materialCopy;
    }

    protected override void Update()
    {
        if (CloudImage is null || Mat is null || materialCopy is null)
            return;
        var m = materialCopy;
        m.SetColor("_RimLightColor", RimLightColor);
        m.SetFloat("_RimLightDepth", RimLightDepth);
        m.SetColor("_LightColor_01", Light01Color);
        m.SetColor("_LightColor_02", Light02Color);
        m.SetColor("_LightColor_03", Light03Color);
        m.SetVector("_LightDirection_01", new Vector4(CustomLightDirection, 0));
        m.SetVector("_LightDirection_02", new Vector4(CustomLightDirection02, 0));
        m.SetVector("_LightDirection_03", new Vector4(CustomLightDirection03, 0));
        m.SetColor("_DepthMask_01", DepthMaskColor01);
        m.SetColor("_DepthMask_02", DepthMaskColor02);
        m.SetColor("_DepthMask_03", DepthMaskColor03);
        m.SetFloat("_Smoothness_01", Smoothness01);
        m.SetFloat("_Smoothness_02", Smoothness02);
        m.SetFloat("_Smoothness_03", Smoothness03);
        m.SetFloat("_Contrast_01", Contrast01);
        m.SetFloat("_Contrast_02", Contrast02);
        m.SetFloat("_Contrast_03", Contrast03);
        m.Color = Tint();
    }

    /// <summary>The cloud's base light mixed towards the flash light by the inner flash.</summary>
    private SKColor Tint()
    {
        var flash = Math.Clamp(Contrast03, 0f, 1f);
        var dark = Math.Clamp(Contrast02, 0f, 1f);
        var baseColor = EffectDrawing.Mix(Light01Color, Light02Color, dark);
        return EffectDrawing.Mix(baseColor, Light03Color, flash);
    }


    protected override void OnDestroy() => materialCopy?.Dispose();
}
