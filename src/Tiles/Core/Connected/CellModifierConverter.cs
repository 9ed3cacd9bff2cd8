/*
 * Translates between JSON and cell modifier objects. FromToken does the parsing and is also called
 * directly by the list converter and the custom data converter, so its exceptions decide what
 * those callers skip or let through.
 */
using Newtonsoft.Json.Linq;
using Tiles.Core.Levels;

namespace Tiles.Core.Connected;

/// <summary>Reads a modifier object by its "Type": "ct" links tiles, "cw" and anything else are kept only to be dropped.</summary>
public sealed class CellModifierConverter : JsonConverter<ICellModifier>
{
    public override ICellModifier? ReadJson(JsonReader reader, Type objectType, ICellModifier? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        return FromToken(JToken.Load(reader));
    }

    public static ICellModifier FromToken(JToken token)
    {
        if (token is not JObject o)
            throw new JsonSerializationException("A cell modifier must be an object.");
        var type = o["Type"];
        // A missing or null Type is allowed and ends in the default case below; a number or object
        // is an error.
        if (type is not null && type.Type != JTokenType.String && type.Type != JTokenType.Null)
            throw new JsonSerializationException("A cell modifier's Type must be text.");
        switch (type?.Value<string>())
        {
            case ConnectedTileCellModifier.TypeName:
                var modifier = new ConnectedTileCellModifier();
                // Without a Dir the direction stays '\0', which AddDirection refuses, so the
                // modifier links nothing.
                if (o["Dir"] is { } dir && dir.Type != JTokenType.Null)
                    modifier.ConnectionDirection = ReadChar(dir);
                return modifier;
            case "cw":
                return new InvalidTileCellModifierCobweb();
            default:
                return new InvalidTileCellModifier();
        }
    }

    private static char ReadChar(JToken token)
    {
        // "l" gives 'l', while "left", an empty text or a number throws. Whether the letter is a
        // known direction is checked later, by the ConnectionDirection setter.
        if (token.Type == JTokenType.String && token.Value<string>() is { Length: 1 } text)
            return text[0];
        throw new JsonSerializationException($"'{token}' is not a one-character direction.");
    }

    public override void WriteJson(JsonWriter writer, ICellModifier? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartObject();
        writer.WritePropertyName("Type");
        writer.WriteValue(value.Type);
        // Other kinds have no data besides their Type, so nothing more is written for them.
        if (value is ConnectedTileCellModifier connected)
        {
            writer.WritePropertyName("Dir");
            writer.WriteValue(connected.ConnectionDirection.ToString());
        }
        writer.WriteEndObject();
    }
}
