/*
 * Converts layout entries between JSON and typed records. Reading loads the entry whole, picks a
 * delegate from the table by "type", lets it build an ElementLayout<T> from "value", then sets
 * type and name on the result. Writing gets the value back through IElementLayoutValue, so it
 * needs no knowledge of T.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>
/// Reads a layout entry into the record its "type" names, from a fixed table; an unknown type, or a value that
/// cannot be read, becomes a <see cref="FallbackElementLayout"/>. Nothing from data names a .NET type.
/// </summary>
public sealed class ElementLayoutConverter : JsonConverter
{
    private delegate IElementLayout Reader(JObject? value, JsonSerializer serializer);

    /// <summary>
    /// A new kind of entry needs a row here. Keys match by exact case, so "Text" would end as a
    /// fallback.
    /// </summary>
    private static readonly Dictionary<string, Reader> Readers = new(StringComparer.Ordinal)
    {
        ["text"] = Read<TextLayoutValue>,
        ["text_localised"] = Read<TextLocalisedLayoutValue>,
        ["offer_container"] = Read<OfferContainerLayoutValue>,
        ["app_link_button"] = Read<AppLinkButtonLayoutValue>,
        ["piggy_offer_container"] = Read<PiggyOfferContainerLayoutValue>,
        ["piggy_bank_container"] = Read<PiggyBankContainerLayoutValue>,
        ["creative_close"] = Read<CreativeCloseLayoutValue>,
        ["timer"] = Read<TimerLayoutValue>,
        ["picture"] = Read<PictureLayoutValue>,
        ["offer_container_group"] = Read<SequentialOffersLayoutValue>,
    };

    public override bool CanConvert(Type objectType) => objectType == typeof(IElementLayout);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        // Consumes the complete entry before any check, so the reader stands at its end even when
        // a fallback is returned and the rest of the array stays readable.
        var token = JToken.Load(reader);
        if (token is not JObject entry)
            return new FallbackElementLayout();
        // A "type" that is not a JSON string, such as 5, counts as missing.
        var type = entry["type"] is JValue { Type: JTokenType.String } t ? (string?)t : null;
        if (type is null || !Readers.TryGetValue(type, out var read))
            return new FallbackElementLayout { Type = type };
        var name = entry["internal_name"] is JValue { Type: JTokenType.String } n ? (string?)n : null;
        // An unreadable value costs only its own entry; the other entries of the layout still
        // load.
        try
        {
            // A missing "value", or one that is not an object, gives a typed entry with a null
            // Value, not a fallback.
            var layout = read(entry["value"] as JObject, serializer);
            layout.Type = type;
            layout.InternalName = name;
            return layout;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            Engine.Logging.Log.Error($"[QVXLiveOps][Creative] Layout entry \"{name}\" of type \"{type}\" cannot be read: {exception.Message}");
            // InternalName stays null, so the entry cannot be matched to an element.
            return new FallbackElementLayout { Type = type };
        }
    }

    private static IElementLayout Read<T>(JObject? value, JsonSerializer serializer) where T : class =>
        new ElementLayout<T> { Value = value?.ToObject<T>(serializer) };

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not IElementLayout layout)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartObject();
        // A null value leaves the "value" key out, which reads back as null.
        if (layout is IElementLayoutValue { BoxedValue: { } entryValue })
        {
            writer.WritePropertyName("value");
            // The opt-in record exists only on the device, so just its inner amounts are written,
            // in the shape the "piggy_bank_container" reader expects.
            serializer.Serialize(writer, entryValue is OptInPiggyBankContainerLayoutValue optIn ? optIn.PiggyBankContainerLayoutValue : entryValue);
        }
        writer.WritePropertyName("type");
        writer.WriteValue(layout.Type);
        writer.WritePropertyName("internal_name");
        writer.WriteValue(layout.InternalName);
        writer.WriteEndObject();
    }
}
