using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Templates;

/// <summary>
/// One node of a template tree from data (a downloaded bundle): an object with components from the registry's
/// table, children, and optionally a built-in template to start from. A child with a <see cref="Path"/> changes
/// the object at that path below its parent instead of adding one.
/// </summary>
public sealed class TemplateNode
{
    /// <summary>Deepest tree and most nodes accepted from data.</summary>
    public const int MaxDepth = 32;
    public const int MaxNodes = 5000;

    [JsonProperty("name")]
    public string? Name { get; set; }

    /// <summary>Key of a built-in template this node starts from.</summary>
    [JsonProperty("template")]
    public string? Template { get; set; }

    /// <summary>Path ("Panel/Title") of an existing object below the parent that this node changes.</summary>
    [JsonProperty("path")]
    public string? Path { get; set; }

    [JsonProperty("active")]
    public bool? Active { get; set; }

    /// <summary>x, y and optionally z, in the parent's units.</summary>
    [JsonProperty("position")]
    public float[]? Position { get; set; }

    [JsonProperty("scale")]
    public float[]? Scale { get; set; }

    /// <summary>Rotation about z, degrees.</summary>
    [JsonProperty("rotation")]
    public float? Rotation { get; set; }

    [JsonProperty("components")]
    public List<ComponentNode> Components { get; set; } = [];

    [JsonProperty("children")]
    public List<TemplateNode> Children { get; set; } = [];

    /// <summary>
    /// The pictures of the bundle the tree came from, asked first for an image's "sprite" so a bundle can draw
    /// with its own art; none for a tree that did not come from a bundle.
    /// </summary>
    [JsonIgnore]
    public Func<string, Drawing.Sprite?>? Pictures { get; set; }

    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MaxDepth = (MaxDepth * 3) + 16,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    /// <summary>Reads a tree from JSON; throws <see cref="FormatException"/> on bad or oversized data.</summary>
    public static TemplateNode Parse(string json)
    {
        TemplateNode? node;
        try
        {
            node = JsonConvert.DeserializeObject<TemplateNode>(json, Settings);
        }
        catch (JsonException exception)
        {
            throw new FormatException($"Bad template tree: {exception.Message}", exception);
        }
        if (node is null)
            throw new FormatException("Bad template tree: empty");
        var count = 0;
        Check(node, 0, ref count);
        return node;
    }

    private static void Check(TemplateNode node, int depth, ref int count)
    {
        if (depth > MaxDepth)
            throw new FormatException($"Bad template tree: deeper than {MaxDepth}");
        if (++count > MaxNodes)
            throw new FormatException($"Bad template tree: more than {MaxNodes} nodes");
        node.Components ??= [];
        node.Children ??= [];
        foreach (var child in node.Children)
            Check(child, depth + 1, ref count);
    }
}

/// <summary>A component of a tree node: a name from the registry's table and its settings.</summary>
public sealed class ComponentNode
{
    [JsonProperty("type")]
    public string Type { get; set; } = string.Empty;

    [JsonProperty("properties")]
    public JObject? Properties { get; set; }
}
