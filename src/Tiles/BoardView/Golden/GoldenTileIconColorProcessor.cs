using Tiles.BoardView.Golden.Data;

namespace Tiles.BoardView.Golden;

/// <summary>
/// Sets the golden material up for one icon: the icon's two colour letters give the weights with which its
/// brightness is read, so every icon turns to a gold that keeps its shapes.
/// </summary>
public sealed class GoldenTileIconColorProcessor : Behaviour
{
    private GoldenTileIconColorProcessorData? colorData;
    private Material? materialInstance;
    private Material? materialClone;

    public GoldenTileRenderer? MeshRenderer { get; set; }

    /// <summary>The golden material set in the template; without one the renderer's own is copied.</summary>
    public Material? GoldenMaterial { get; set; }

    public ImageSource? Texture { get; private set; }

    [Inject(Optional = true)]
    public void Inject(GoldenTileIconColorProcessorData data) => colorData = data;

    public void SetUpGoldenTileMaterial(Sprite? iconTexture)
    {
        colorData ??= new GoldenTileIconColorProcessorData();
        if (!colorData.IsDictionaryCreated)
            return;
        MeshRenderer ??= GetComponent<GoldenTileRenderer>();
        if (GoldenMaterial is null)
        {
            if (MeshRenderer?.SharedMaterial is { } shared)
            {
                materialInstance = new Material(shared);
                MeshRenderer.SharedMaterial = materialInstance;
            }
        }
        else
            materialInstance = new Material(GoldenMaterial);
        if (materialInstance is null)
            return;
        var source = iconTexture?.Source ?? materialInstance.GetTexture(GoldenMaterialProperties.IconTexture);
        var name = iconTexture?.Name ?? (source is SvgImage svg ? Path.GetFileNameWithoutExtension(svg.Name) : string.Empty);
        // A name the tint cannot read, too short for its two letters among them, leaves the material as it was.
        if (!colorData.ValidateSpriteName(name))
            return;
        materialInstance.SetTexture(GoldenMaterialProperties.IconTexture, source);
        Texture = source;
        var luminance = colorData.ColorVectors.TryGetValue(name[^2], out var vector) ? vector : GoldenTileColorLuminanceVectors.DefaultLuminance;
        var filterOn = colorData.GreenFilterBooleanVectors.TryGetValue(name[^1], out var on) && on;
        var filter = colorData.GreenFilterVectors.TryGetValue(name[^1], out var green) ? green : GoldenTileColorLuminanceVectors.DefaultGreenFilter;
        materialInstance.SetVector(GoldenMaterialProperties.LuminanceWeight, new Vector4(luminance, 0));
        materialInstance.SetFloat(GoldenMaterialProperties.IsGreenFilter, filterOn ? 1f : 0f);
        materialInstance.SetVector(GoldenMaterialProperties.LuminanceWeightGreen, new Vector4(filter, 0));
        materialClone = new Material(materialInstance);
        if (MeshRenderer is not null)
            MeshRenderer.SharedMaterial = materialClone;
    }
}
