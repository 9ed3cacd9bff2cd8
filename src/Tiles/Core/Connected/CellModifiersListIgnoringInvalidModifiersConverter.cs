/*
 * Converts a whole list by passing each element to CellModifierConverter, so one bad entry costs
 * that entry and not the list.
 */
using Newtonsoft.Json.Linq;

namespace Tiles.Core.Connected;

/// <summary>Reads one cell's modifier list, skipping (and logging) entries that cannot be read.</summary>
public sealed class CellModifiersListIgnoringInvalidModifiersConverter : JsonConverter<List<ICellModifier>>
{
    public override List<ICellModifier> ReadJson(JsonReader reader, Type objectType, List<ICellModifier>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var result = new List<ICellModifier>();
        if (reader.TokenType != JsonToken.StartArray)
        {
            // A null or an object gives an empty list; Skip moves past an object's children so the
            // outer reader continues at the right token.
            reader.Skip();
            return result;
        }
        // The array is loaded outside the try, so malformed JSON still throws to the caller.
        foreach (var element in JArray.Load(reader))
        {
            // FromToken reports a bad entry with a JsonSerializationException, which is a
            // JsonException; other exception types pass through.
            try
            {
                result.Add(CellModifierConverter.FromToken(element));
            }
            catch (JsonException)
            {
                Log.Exception(new FormatException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}",
                    "Invalid modifier received", element.ToString(Formatting.None))));
            }
        }
        return result;
    }

    public override void WriteJson(JsonWriter writer, List<ICellModifier>? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartArray();
        // Called directly, so the output does not depend on the converters registered in the
        // serializer.
        var converter = new CellModifierConverter();
        foreach (var modifier in value)
            converter.WriteJson(writer, modifier, serializer);
        writer.WriteEndArray();
    }
}
