using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Ads.ML;

/// <summary>The model's inputs by tensor name, and where the model file is.</summary>
public sealed class ModelManifest
{
    [JsonProperty("inputs")]
    public Dictionary<string, InputMetadata>? Inputs;

    [JsonProperty("model_url")]
    public string? ModelUrl;

    public sealed class InputMetadata
    {
        [JsonProperty("type")]
        public string? Type;

        /// <summary>Element i of the tensor is feature i.</summary>
        [JsonProperty("features")]
        public List<FeatureMetadata>? Features;
    }

    public sealed class FeatureMetadata
    {
        [JsonProperty("name")]
        public string? Name;

        [JsonProperty("default")]
        public object? Default;

        [JsonProperty("str_mapping")]
        public Dictionary<string, int>? StringRemap;
    }

    /// <summary>JSON containers arrive as tokens; the conversions never accept them.</summary>
    internal static bool IsContainer(object? value) => value is JContainer;
}
