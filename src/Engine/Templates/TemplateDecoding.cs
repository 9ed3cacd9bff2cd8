using Engine.Assets;
using Engine.Logging;

namespace Engine.Templates;

/// <summary>Template trees as content: a decoder table that reads them, and a bundle's own pictures for a tree.</summary>
public static class TemplateDecoding
{
    /// <summary>Adds template trees to what the table decodes, and gives the table back.</summary>
    public static AssetDecoders AddTo(AssetDecoders decoders)
    {
        decoders.Register((data, limits) => WithPictures(TemplateNode.Parse(new TextAsset(data.Name, data.Bytes).Text), data, limits));
        return decoders;
    }

    /// <summary>
    /// Lets a tree read from a bundle draw the bundle's own pictures: each is decoded on first use and kept; one
    /// that is missing or unreadable answers none, so the tree falls back to the game's pictures.
    /// </summary>
    public static TemplateNode WithPictures(TemplateNode tree, AssetData data, AssetLimits limits)
    {
        if (data.Siblings is not { } siblings)
            return tree;
        var decoded = new Dictionary<string, Drawing.Sprite?>(StringComparer.Ordinal);
        tree.Pictures = name =>
        {
            if (decoded.TryGetValue(name, out var known))
                return known;
            Drawing.Sprite? sprite = null;
            if (siblings(name) is { Kind: ContentKind.Vector or ContentKind.Image } file)
            {
                try
                {
                    sprite = AssetDecoders.DecodeSprite(file, limits);
                }
                catch (Exception exception) when (exception is InvalidDataException or FormatException or ArgumentException)
                {
                    Log.Error($"The bundle picture \"{file.Name}\" cannot be read: {exception.Message}");
                }
            }
            decoded[name] = sprite;
            return sprite;
        };
        return tree;
    }
}
