/*
 * Holds a tile body's icon and tint and copies both into its material whenever either changes. The
 * fields are the source of truth: values set before a material exists are kept, and Initialize
 * writes them once it has found the renderer and made the material. A tint tween goes through the
 * Color property, so each step reaches the material.
 */
namespace Tiles.BoardView.Body;

/// <summary>The body's material: its icon picture and its tint, set at once or tweened.</summary>
public sealed class TileViewBodyFXController : Behaviour
{
    public const string IconTextureProperty = "_IconTexture";
    public const string ColorProperty = "_Color";

    private Sprite? iconTexture;
    private SKColor color = SKColors.White;
    private Tween? colorTweener;

    public float DefaultColorTweenLength { get; set; } = 1f;

    public Ease DefaultColorTweenEase { get; set; } = Ease.Linear;

    public TileBodyRenderer? MeshRenderer { get; private set; }

    public Material? Material { get; private set; }

    public Sprite? IconTexture
    {
        get => iconTexture;
        set
        {
            iconTexture = value;
            WriteMaterial();
        }
    }

    public SKColor Color
    {
        get => color;
        set
        {
            color = value;
            WriteMaterial();
        }
    }

    public void Initialize()
    {
        InitializeMaterial(true);
        WriteMaterial();
    }

    /// <summary>Takes the renderer's own material (or, with false, one shared by all bodies).</summary>
    public void InitializeMaterial(bool createNew)
    {
        MeshRenderer ??= GameObject.GetComponentInChildren<TileBodyRenderer>(includeInactive: true);
        if (MeshRenderer is null)
            return;
        MeshRenderer.Fx = this;
        // A material already held is kept when a new one is asked for, so a repeated Initialize
        // does not allocate another; false always switches to the shared one.
        if (Material is null || !createNew)
            Material = createNew ? new Material(Shader.Default, "TileBody") : SharedMaterial;
    }

    public void UpdateMaterial() => WriteMaterial();

    public void SetColor(SKColor target, bool immediate, float tweenLength = -1f, Ease? tweenEase = null)
    {
        // The old tween must stop first, or it would go on writing over the new colour.
        colorTweener?.Kill();
        colorTweener = null;
        if (immediate)
        {
            Color = target;
            return;
        }
        // Zero or a negative length, such as the default -1, means DefaultColorTweenLength.
        var length = tweenLength > 0 ? tweenLength : DefaultColorTweenLength;
        // Starts from the current colour, so an interrupted tint goes on from where it stopped.
        colorTweener = Tweens.To(() => color, value => Color = value, target, length)
            .SetEase(tweenEase ?? DefaultColorTweenEase).SetLink(GameObject);
    }

    public void EnableRenderer(bool enabled)
    {
        if (MeshRenderer is not null)
            MeshRenderer.Enabled = enabled;
    }

    protected override void OnDestroy()
    {
        colorTweener?.Kill();
        Material?.Dispose();
    }

    private static Material SharedMaterial { get; } = new(Shader.Default, "TileBodyShared");

    private void WriteMaterial()
    {
        if (Material is null)
            return;
        // The icon is written only if the shader has that property; a null sprite clears the
        // texture.
        if (Material.HasProperty(IconTextureProperty))
            Material.SetTexture(IconTextureProperty, iconTexture?.Source);
        Material.SetColor(ColorProperty, color);
    }
}
