using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Json;

namespace Quorvex.LiveOpsClient.Responses;

/// <summary>An array read item by item: an item that cannot be read, or a null, is logged and left out.</summary>
public sealed class ReadableItemsConverter<T> : JsonConverter where T : class
{
    public override bool CanConvert(Type objectType) => objectType == typeof(T[]);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        if (token.Type == JTokenType.Null)
            return null;
        if (token is not JArray array)
        {
            Engine.Logging.Log.Error($"[QVXLiveOps][Creative] Expected a list of {typeof(T).Name}, got {token.Type}");
            return null;
        }
        var items = new List<T>(array.Count);
        foreach (var item in array)
        {
            try
            {
                if (item.ToObject<T>(serializer) is { } read)
                    items.Add(read);
            }
            catch (Exception exception) when (JSON.IsReadFailure(exception))
            {
                Engine.Logging.Log.Error($"[QVXLiveOps][Creative] Left out an unreadable {typeof(T).Name}: {exception.Message}");
            }
        }
        return items.ToArray();
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not T[] items)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartArray();
        foreach (var item in items)
            serializer.Serialize(writer, item);
        writer.WriteEndArray();
    }
}
