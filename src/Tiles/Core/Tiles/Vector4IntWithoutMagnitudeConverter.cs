/*
 * Reads and writes positions by hand so that the computed Magnitude and SqrMagnitude stay out of
 * the JSON. Reading is lenient about members and strict about the overall shape.
 */
using Newtonsoft.Json.Linq;

namespace Tiles.Core.Tiles;

/// <summary>Writes a position as {"x","y","z","w"} only; a missing member reads as 0.</summary>
public sealed class Vector4IntWithoutMagnitudeConverter : JsonConverter<Vector4Int>
{
    public override Vector4Int ReadJson(JsonReader reader, Type objectType, Vector4Int existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return Vector4Int.zero;
        // Load consumes the whole value, leaving the reader at its end even when the shape is then
        // refused.
        var token = JToken.Load(reader);
        if (token is not JObject o)
            throw new JsonSerializationException("A position must be an object.");
        return new Vector4Int(Read(o, "x"), Read(o, "y"), Read(o, "z"), Read(o, "w"));
    }

    /// <summary>
    /// Text such as "3" also reads as 0; a fraction is rounded, so 2.7 becomes 3.
    /// </summary>
    private static int Read(JObject o, string name) => o[name]?.Type is JTokenType.Integer or JTokenType.Float ? o[name]!.Value<int>() : 0;

    public override void WriteJson(JsonWriter writer, Vector4Int value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName("x");
        writer.WriteValue(value.x);
        writer.WritePropertyName("y");
        writer.WriteValue(value.y);
        writer.WritePropertyName("z");
        writer.WriteValue(value.z);
        writer.WritePropertyName("w");
        writer.WriteValue(value.w);
        writer.WriteEndObject();
    }
}
