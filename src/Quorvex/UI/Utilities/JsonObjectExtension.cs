using Newtonsoft.Json.Linq;

namespace Quorvex.UI.Utilities;

/// <summary>
/// Copies a dictionary into a JSON object, for a service that builds a request body from a dictionary; no service calls
/// it yet.
/// </summary>
public static class JsonObjectExtension
{
    /// <summary>Adds each entry as a property, in the dictionary's order; a name already present throws.</summary>
    public static void AddFromDictionary<TValue>(this JObject json, IDictionary<string, TValue>? dictionary)
    {
        if (dictionary is null)
            return;
        foreach (var (key, value) in dictionary)
            json.Add(key, value is null ? JValue.CreateNull() : JToken.FromObject(value));
    }
}
