using Engine.Assets.Addressables;

namespace Tiles.UI.Templates;

/// <summary>Addressable screen templates by (id, screen type name), for screens that differ by live-ops event.</summary>
public sealed class ScreenTemplateByIdAddressContainer
{
    [JsonProperty("screenTemplates")]
    private List<ScreenTemplateByIdAddressConfig> configs = [];

    public IReadOnlyList<ScreenTemplateByIdAddressConfig> ScreenTemplateByIdAddressConfigs => configs;

    public ScreenTemplateByIdAddressContainer() { }

    public ScreenTemplateByIdAddressContainer(IEnumerable<ScreenTemplateByIdAddressConfig> configs) => this.configs = [.. configs];

    /// <summary>The reference of the first entry of that type and id that has one; none for a blank id.</summary>
    public AssetReference? GetScreenTemplateByIdAssetReference(string typeName, string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        return configs.FirstOrDefault(c => string.Equals(c.TypeName, typeName, StringComparison.Ordinal)
            && string.Equals(c.Id, id, StringComparison.Ordinal) && c.AssetReference is not null)?.AssetReference;
    }
}
