namespace Tiles.AssetBundles;

/// <summary>
/// Re-binds the materials of an object tree that came from a bundle to this run's shaders of the same names. A name
/// is looked up once: a shader the run lacks is remembered as missing and the material keeps its own.
/// For content loaded from themed bundles, when their materials name shaders; no loader calls it yet.
/// </summary>
public sealed class AssetBundleShaderFixer
{
    private readonly List<Material?> materialsBuffer = [];
    private readonly Dictionary<string, Shader?> shaders = new(StringComparer.Ordinal);

    public static AssetBundleShaderFixer Instance => Runtime.Current.Service<AssetBundleShaderFixer>();

    public void FixAssetBundlesShadersInTemplate(GameObject template)
    {
        foreach (var renderer in template.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            materialsBuffer.Add(renderer.Material);
        foreach (var renderer in template.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            materialsBuffer.Add(renderer.Material);
        foreach (var material in materialsBuffer)
            Rebind(material);
        materialsBuffer.Clear();
        foreach (var graphic in template.GetComponentsInChildren<Graphic>(includeInactive: true))
            Rebind(graphic.Material);
    }

    private void Rebind(Material? material)
    {
        if (material?.Shader is not { } current)
            return;
        if (!shaders.TryGetValue(current.Name, out var found))
        {
            found = Runtime.Current.Service<ShaderLibrary>().TryFind(current.Name, out var shader) ? shader : null;
            shaders[current.Name] = found;
        }
        if (found is not null)
            material.Shader = found;
    }
}
