namespace Tiles.UI.Effects;

/// <summary>
/// Feeds a round thumbnail's inline and outline into its image's material (the shared one, not a copy).
/// For the round thumbnails of the leaderboard's rows; no template carries it yet.
/// </summary>
public sealed class ThumbnailCircleOutlineController : Behaviour
{
    private static readonly string[] Properties = ["_InlineBorder", "_InlineColor", "_InlineSize", "_OutlineBorder", "_OutlineColor", "_OutlineSize"];

    private Material? shaderMaterial;
    private bool isImageAssigned;

    public Image? image { get; set; }

    public float inlineBorder { get; set; } = 0.86f;

    public SKColor inlineColor { get; set; } = new(71, 42, 115, 255);

    public float inlineSize { get; set; } = 0.6f;

    public float outlineBorder { get; set; } = 0.6f;

    public float outlineSize { get; set; } = 0.6f;

    public SKColor outlineColor { get; set; } = SKColors.White;

    protected override void Awake()
    {
        isImageAssigned = image is not null;
        if (isImageAssigned)
            shaderMaterial = image!.Material;
        if (shaderMaterial is null)
        {
            Log.Error("Shader material is not assigned or found.");
            return;
        }
        shaderMaterial.SetFloat(Properties[0], inlineBorder);
        shaderMaterial.SetColor(Properties[1], inlineColor);
        shaderMaterial.SetFloat(Properties[2], inlineSize);
        shaderMaterial.SetFloat(Properties[3], outlineBorder);
        shaderMaterial.SetColor(Properties[4], outlineColor);
        shaderMaterial.SetFloat(Properties[5], outlineSize);
    }
}
