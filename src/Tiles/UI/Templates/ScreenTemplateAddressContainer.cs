/*
 * Keeps the entries read from JSON and searches them in list order for a screen type's asset
 * reference.
 */
using Engine.Assets.Addressables;

namespace Tiles.UI.Templates;

/// <summary>Addressable screen templates by screen type name.</summary>
public sealed class ScreenTemplateAddressContainer
{
    [JsonProperty("screenTemplates")]
    private List<ScreenTemplateAddressConfig> configs = [];

    public IReadOnlyList<ScreenTemplateAddressConfig> ScreenTemplateAddressConfigs => configs;

    public ScreenTemplateAddressContainer() { }

    public ScreenTemplateAddressContainer(IEnumerable<ScreenTemplateAddressConfig> configs) => this.configs = [.. configs];

    /// <summary>
    /// The first exact, case-sensitive match decides: when its reference is null the result is
    /// null, even if a later duplicate has one.
    /// </summary>
    public AssetReference? GetScreenTemplateAssetReference(string typeName) =>
        configs.FirstOrDefault(c => string.Equals(c.TypeName, typeName, StringComparison.Ordinal))?.AssetReference;
}
