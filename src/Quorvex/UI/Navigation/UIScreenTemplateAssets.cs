using Engine.Assets;
using Engine.Loop;
using Engine.Templates;

namespace Quorvex.UI.Navigation;

/// <summary>
/// Lets content hold screen templates: a template tree read as a <see cref="UIScreenTemplate"/> is registered under
/// a key made of its name, its bytes' checksum and its bundle, so the same tree loaded again is the same template.
/// </summary>
public static class UIScreenTemplateAssets
{
    public static void Install(Runtime run)
    {
        var registry = run.Service<TemplateRegistry>();
        run.Service<AssetDecoders>().Register((data, limits) =>
        {
            var tree = TemplateDecoding.WithPictures(TemplateNode.Parse(new TextAsset(data.Name, data.Bytes).Text), data, limits);
            // Equal trees from two bundles draw different pictures, so the bundle is part of the key.
            var key = $"{data.Name}#{Crc32.Compute(data.Bytes):x8}{(data.Origin is { } origin ? "@" + origin : string.Empty)}";
            registry.Register(key, tree);
            return UIScreenTemplate.FromKey(key);
        });
    }
}
