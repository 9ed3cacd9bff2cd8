namespace Tiles.BoardView.Destruction;

/// <summary>
/// One pooled bolt: its clips ("Lightning_Off", "Lightning_Strike") animate the inputs below, which are written to
/// the bolt's own material every frame and shape what is drawn: the head and tail masks reveal the bolt from the
/// cloud down and take it away from the top again; the glow is a blurred copy of the bolt behind it.
/// </summary>
public sealed class LightningController : Behaviour
{
    public const string AnimationOffClip = "Lightning_Off";
    public const string AnimationStrikeClip = "Lightning_Strike";

    private Material? materialCopy;
    private Material? glowMaterial;
    private Mesh? maskedMesh;
    private Vector4 appliedMask = new(-1);

    public ClipPlayer? AnimationComponent { get; set; }

    public LightningMesh? LightningMesh { get; set; }

    /// <summary>The blurred copy of the bolt drawn behind it.</summary>
    public MeshRenderer? GlowRenderer { get; set; }

    public Material? LightningMat { get; set; }

    public SKColor LightningColor { get; set; } = SKColors.White;

    public SKColor GlowColor { get; set; } = new(0x7F, 0xC8, 0xFF, 0xD0);

    public float LightningWidth { get; set; } = 1f;

    public float LightningContrast { get; set; } = 1f;

    public float GlowRangeHigh { get; set; } = 14f;

    public float GlowRangeLow { get; set; } = 4f;

    public float DistortionIntensity { get; set; }

    public float VertexDisplacementIntensity { get; set; }

    public float VertexDisplacementNoiseGranularity { get; set; } = 1f;

    public float MaskHead { get; set; }

    public float MaskHeadMid { get; set; } = 0.5f;

    public float MaskTailMid { get; set; } = 0.5f;

    public float MaskTail { get; set; }

    public float MaskContrast { get; set; } = 1f;

    public float MaskShift { get; set; }

    public void Setup()
    {
        AnimationComponent ??= GetComponent<ClipPlayer>();
        AnimationComponent?.Play(AnimationOffClip);
    }

    public void DoStrikeAnimation() => AnimationComponent?.Play(AnimationStrikeClip);

    protected override void Awake() => Setup();

    protected override void Start()
    {
        if (LightningMat is null)
            return;
        materialCopy = new Material(LightningMat);
        if (LightningMesh?.MeshRenderer is { } renderer)
            renderer.Material = materialCopy;
        if (GlowRenderer is not null)
        {
            glowMaterial = new Material(LightningMat) { BlendMode = SKBlendMode.Plus };
            GlowRenderer.Material = glowMaterial;
        }
    }

    protected override void LateUpdate()
    {
        if (LightningMat is null || materialCopy is null)
            return;
        var m = materialCopy;
        m.SetColor("_LightningColor", LightningColor);
        m.SetColor("_GlowColor", GlowColor);
        m.SetFloat("_LightningWidth", LightningWidth);
        m.SetFloat("_LightningContrast", LightningContrast);
        m.SetFloat("_GlowRangeHigh", GlowRangeHigh);
        m.SetFloat("_GlowRangeLow", GlowRangeLow);
        m.SetFloat("_DistortionIntensity", DistortionIntensity);
        m.SetFloat("_VertexDisplacementIntensity", VertexDisplacementIntensity);
        m.SetFloat("_NoiseGranularity", VertexDisplacementNoiseGranularity);
        m.SetFloat("_MaskHead", MaskHead);
        m.SetFloat("_MaskHeadMid", MaskHeadMid);
        m.SetFloat("_MaskTailMid", MaskTailMid);
        m.SetFloat("_MaskTail", MaskTail);
        m.SetFloat("_MaskContrast", MaskContrast);
        m.SetFloat("_MaskShift", MaskShift);
        m.Color = LightningColor;
        if (glowMaterial is not null && GlowRenderer is not null)
        {
            glowMaterial.Color = GlowColor;
            glowMaterial.Blur = MathF.Max(0.5f, GlowRangeLow + ((GlowRangeHigh - GlowRangeLow) * Math.Clamp(LightningWidth - 1f, 0f, 1f)));
            GlowRenderer.Mesh = LightningMesh?.Mesh ?? GlowRenderer.Mesh;
        }
        ApplyMask();
    }

    /// <summary>
    /// Fades the bolt's rows outside the visible stretch: rows below the head (v past <see cref="MaskHead"/>) and
    /// above the tail are transparent, with a soft edge that a higher <see cref="MaskContrast"/> sharpens.
    /// </summary>
    private void ApplyMask()
    {
        if (LightningMesh?.Mesh is not { } mesh || mesh.VertexCount == 0)
            return;
        var mask = new Vector4(MaskHead, MaskTail, MaskContrast, MaskShift);
        if (ReferenceEquals(mesh, maskedMesh) && mask == appliedMask)
            return;
        maskedMesh = mesh;
        appliedMask = mask;
        var soft = 0.12f / MathF.Max(0.1f, MaskContrast);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var v = mesh.UV2[i].Y + MaskShift;
            var head = 1f - SmoothStep(MaskHead, MaskHead + soft, v);
            var tail = MaskTail <= 0f ? 1f : SmoothStep(MaskTail - soft, MaskTail, v);
            var baseColor = LightningMesh.VertexColorGradient.Evaluate(mesh.UV2[i].Y);
            mesh.Colors[i] = baseColor.WithAlpha((byte)(baseColor.Alpha * Math.Clamp(head * tail, 0f, 1f)));
        }
        mesh.MarkChanged();
    }

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / MathF.Max(1e-4f, edge1 - edge0), 0f, 1f);
        return t * t * (3f - (2f * t));
    }

    protected override void OnDestroy()
    {
        materialCopy?.Dispose();
        glowMaterial?.Dispose();
    }

    /// <summary>The bolts of one storm, made from the bolt template under the lightning container.</summary>
    public sealed class Pool : Pool<LightningController>;
}
