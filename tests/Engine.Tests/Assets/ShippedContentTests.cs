using Engine.Assets;
using Engine.Assets.Addressables;
using Engine.Localization;
using Engine.Tests.Storage;

namespace Engine.Tests.Assets;

/// <summary>Every shipped file goes through the loader that the game uses, and each bad one is named.</summary>
public sealed class ShippedContentTests
{
    [Fact]
    public void EveryShippedFileLoadsThroughTheProductionLoaders()
    {
        using var test = new TestRun();
        var store = new ResourceStore();
        Assert.True(Directory.Exists(store.Root), $"No content beside the program at \"{store.Root}\"");
        var bad = new List<string>();
        foreach (var name in store.List(""))
        {
            var path = store.Find(name)!;
            try
            {
                switch (ContentKinds.Of(path))
                {
                    case ContentKind.Image:
                        using (AssetDecoders.DecodeImage(new AssetData(path, File.ReadAllBytes(path)), AssetLimits.Default)) { }
                        break;
                    case ContentKind.Json:
                        Assert.NotNull(store.LoadUncached(typeof(Newtonsoft.Json.Linq.JToken), name));
                        break;
                }
                if (name.StartsWith(LocalizationManager.ContentFolder + "/", StringComparison.Ordinal) && !name.Contains("/Assets/", StringComparison.Ordinal))
                {
                    var text = store.ReadText(name)!;
                    _ = path.EndsWith(".csv", StringComparison.OrdinalIgnoreCase)
                        ? LanguageSourceReader.ReadCsv(name, text)
                        : LanguageSourceReader.ReadJson(name, text);
                }
            }
            catch (Exception exception)
            {
                bad.Add($"{name}: {exception.Message}");
            }
        }
        Assert.True(bad.Count == 0, "Bad shipped files:\n" + string.Join('\n', bad));
    }

    [Fact]
    public void EveryBuiltInAddressLeadsToAFile()
    {
        var store = new ResourceStore();
        var catalog = ContentCatalog.Parse(store.ReadText(AddressableAssets.BuiltInCatalogName)!);
        var broken = new List<string>();
        foreach (var (address, target) in catalog.Assets)
        {
            var location = CatalogLocator.ToLocation(address, target, typeof(object));
            if (location is null)
                broken.Add($"{address}: \"{target}\" has no provider");
            else if (location.ProviderId == ResourcesProvider.Id && !store.Exists(location.InternalId))
                broken.Add($"{address}: no resource \"{location.InternalId}\"");
            else if (location.ProviderId == BundleAssetProvider.Id && !catalog.Bundles.ContainsKey(location.InternalId.Split('/')[0]))
                broken.Add($"{address}: no bundle for \"{location.InternalId}\"");
        }
        foreach (var (id, address) in catalog.Ids)
        {
            if (!catalog.Assets.ContainsKey(address))
                broken.Add($"asset id {id}: no address \"{address}\"");
        }
        Assert.True(broken.Count == 0, "Broken addresses:\n" + string.Join('\n', broken));
    }
}
