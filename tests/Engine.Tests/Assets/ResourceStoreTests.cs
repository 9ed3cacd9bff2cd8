using Engine.Assets;
using Engine.Tests.Storage;
using Newtonsoft.Json.Linq;

namespace Engine.Tests.Assets;

public sealed class ResourceStoreTests
{
    private sealed class SkinnedTexts(string skin) : ResourcesApi
    {
        protected internal override object? Load(string path, Type type) =>
            path.StartsWith("Fonts/", StringComparison.Ordinal) ? $"{skin}:{path}" : base.Load(path, type);
    }

    private static ResourceStore Store(TestRun test)
    {
        var root = test.PathOf("content");
        Directory.CreateDirectory(Path.Combine(root, "BuiltInConfigs"));
        File.WriteAllText(Path.Combine(root, "BuiltInConfigs", "adjust_config.json"), "{\"app_token\":\"placeholder\"}");
        File.WriteAllText(Path.Combine(root, "notes.txt"), "\uFEFFhello");
        File.WriteAllText(Path.Combine(root, "tool.exe"), "MZ");
        File.WriteAllText(test.PathOf("secret.json"), "{}");
        return new ResourceStore(root);
    }

    [Fact]
    public void ResourcesAreFoundByNameInsideTheContentOnly()
    {
        using var test = new TestRun();
        var store = Store(test);
        Assert.Equal("placeholder", store.Load<JObject>("BuiltInConfigs/adjust_config")!.Value<string>("app_token"));
        Assert.Same(store.Load<JObject>("BuiltInConfigs/adjust_config"), store.Load<JObject>("BuiltInConfigs/adjust_config.json"));
        Assert.Equal("hello", store.ReadText("notes"));
        Assert.Null(store.Find("tool"));
        Assert.Null(store.Find("tool.exe"));
        Assert.Null(store.Find("../secret"));
        Assert.Null(store.Find("/etc/passwd"));
        Assert.Equal(["BuiltInConfigs/adjust_config", "notes"], store.List(""));
        Assert.Empty(store.List("../"));
    }

    [Fact]
    public void AnOverrideAnswersFirstAndFallsBackOnTheBuiltInContent()
    {
        using var test = new TestRun();
        var store = Store(test);
        store.OverrideApi(new SkinnedTexts("Classic"));
        Assert.Equal("Classic:Fonts/Heading", store.Load<string>("Fonts/Heading"));
        Assert.Equal("hello", store.Load<string>("notes"));
        Assert.Null(store.Load<string>("missing"));
        store.OverrideApi(null);
        Assert.Null(store.Load<string>("Fonts/Heading"));
    }
}
