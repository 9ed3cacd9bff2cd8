/*
 * Maps screen type names to resource names for the provider that loads templates from the built-in
 * resources.
 */
namespace Tiles.UI.Templates;

/// <summary>Names in the built-in resources by screen type name.</summary>
public sealed class ScreenTemplateNamesContainer
{
    [JsonProperty("screenTemplates")]
    private List<ScreenTemplateNameConfig> configs = [];

    public ScreenTemplateNamesContainer() { }

    public ScreenTemplateNamesContainer(IEnumerable<ScreenTemplateNameConfig> configs) => this.configs = [.. configs];

    public IReadOnlyList<ScreenTemplateNameConfig> ScreenTemplateNameConfigs => configs;

    /// <summary>
    /// Matching is case-sensitive and the first duplicate wins; an unlisted type gives null, which
    /// that provider answers with no template.
    /// </summary>
    public string? GetScreenTemplateName(string typeName) =>
        configs.FirstOrDefault(c => string.Equals(c.TypeName, typeName, StringComparison.Ordinal))?.TemplateName;
}
