using Desktop.Hosting;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Desktop.Tests;

public sealed class StoredDataWarmupTests
{
    /// <summary>The warm-up only spares the first save if it fills the cache the game's default reads and writes use.</summary>
    [Fact]
    public void Every_stored_type_is_read_through_the_resolver_the_default_serializers_share()
    {
        var asked = new AskedResolver();
        StoredDataWarmup.Run(asked);

        Assert.Equal(StoredDataWarmup.Types, asked.Types);
        Assert.Same(JsonSerializer.CreateDefault().ContractResolver, JsonSerializer.CreateDefault().ContractResolver);
        StoredDataWarmup.Run();
    }

    private sealed class AskedResolver : IContractResolver
    {
        private readonly DefaultContractResolver inner = new();

        public List<Type> Types { get; } = [];

        public JsonContract ResolveContract(Type type)
        {
            Types.Add(type);
            return inner.ResolveContract(type);
        }
    }
}
