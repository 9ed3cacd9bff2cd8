/*
 * Stores an asset reference as a plain JSON string and rebuilds it on reading, for the address
 * records that name this converter in their attributes.
 */
using Engine.Assets.Addressables;

namespace Tiles.UI.Templates;

/// <summary>Asset references are written as their asset id.</summary>
public sealed class AssetReferenceJsonConverter : JsonConverter<AssetReference>
{
    /// <summary>
    /// Null, an empty string or a number reads as null, so the entry stays listed without a
    /// reference.
    /// </summary>
    public override AssetReference? ReadJson(JsonReader reader, Type objectType, AssetReference? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.String && reader.Value is string { Length: > 0 } id ? new AssetReference(id) : null;

    public override void WriteJson(JsonWriter writer, AssetReference? value, JsonSerializer serializer)
    {
        if (value is null)
            writer.WriteNull();
        else
            writer.WriteValue(value.AssetId);
    }
}
