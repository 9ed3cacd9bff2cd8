/*
 * Ties an id and a screen type name together to one template's asset reference, as a JSON entry.
 */
using Engine.Assets.Addressables;

namespace Tiles.UI.Templates;

public sealed record ScreenTemplateByIdAddressConfig(
    [property: JsonProperty("id")] string Id,
    [property: JsonProperty("typeName")] string TypeName,
    [property: JsonProperty("assetReference"), JsonConverter(typeof(AssetReferenceJsonConverter))] AssetReference? AssetReference);
