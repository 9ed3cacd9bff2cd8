/*
 * Pairs a screen type name with its template's resource name.
 */
namespace Tiles.UI.Templates;

public sealed record ScreenTemplateNameConfig(
    [property: JsonProperty("typeName")] string TypeName,
    [property: JsonProperty("templateName")] string TemplateName);
