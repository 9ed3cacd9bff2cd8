/*
 * Pairs a screen type name with its template's asset reference, as one JSON entry.
 */
using Engine.Assets.Addressables;

namespace Tiles.UI.Templates;

public sealed record ScreenTemplateAddressConfig(
    [property: JsonProperty("typeName")] string TypeName,
    [property: JsonProperty("assetReference"), JsonConverter(typeof(AssetReferenceJsonConverter))] AssetReference? AssetReference);
