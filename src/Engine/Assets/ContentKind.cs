/*
 * One table, matched without regard to case, decides both which files are accepted and how they
 * are treated, such as whether BundlePacker compresses them.
 */
namespace Engine.Assets;

/// <summary>What a file of content is, by its extension. Anything else is never packed, unpacked or loaded.</summary>
public enum ContentKind
{
    None,
    Image,
    Vector,
    Text,
    Json,
    Audio,
}

public static class ContentKinds
{
    private static readonly Dictionary<string, ContentKind> ByExtension = new(StringComparer.OrdinalIgnoreCase)
    {
        [".png"] = ContentKind.Image,
        [".jpg"] = ContentKind.Image,
        [".jpeg"] = ContentKind.Image,
        [".webp"] = ContentKind.Image,
        [".svg"] = ContentKind.Vector,
        [".txt"] = ContentKind.Text,
        [".csv"] = ContentKind.Text,
        [".json"] = ContentKind.Json,
        [".wav"] = ContentKind.Audio,
        [".ogg"] = ContentKind.Audio,
    };

    /// <summary>
    /// ResourceStore.Find tries these in turn and takes the first file that exists.
    /// </summary>
    public static IEnumerable<string> Extensions => ByExtension.Keys;

    /// <summary>
    /// Only the last extension counts: "a.png.txt" is Text, and a name without one is None.
    /// </summary>
    public static ContentKind Of(string name) =>
        ByExtension.TryGetValue(Path.GetExtension(name), out var kind) ? kind : ContentKind.None;

    public static bool IsAllowed(string name) => Of(name) != ContentKind.None;
}
