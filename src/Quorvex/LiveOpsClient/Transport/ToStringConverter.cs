using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>
/// Keeps a member as the compact text of a JSON object and writes it back as that object. A JSON null reads as
/// absent; any other value than an object makes the document unreadable.
/// </summary>
public sealed class ToStringConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => true;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"A payload must be a JSON object, not {reader.TokenType} at {reader.Path}");
        return JObject.Load(reader).ToString(Formatting.None);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not string text)
        {
            writer.WriteNull();
            return;
        }
        JObject.Parse(text).WriteTo(writer);
    }
}
