using Desktop.Hosting;
using Newtonsoft.Json;

namespace Desktop.Tests;

public sealed class StoredDataWarmupTests
{
    /// <summary>The warm-up only spares the first save if it fills the cache the game's default reads and writes use.</summary>
    [Fact]
    public void Every_stored_type_is_read_into_the_default_serializers_shared_contracts()
    {
        StoredDataWarmup.Run();

        foreach (var type in StoredDataWarmup.Types)
        {
            var first = JsonSerializer.CreateDefault().ContractResolver.ResolveContract(type);
            Assert.Same(first, JsonSerializer.CreateDefault().ContractResolver.ResolveContract(type));
            Assert.Equal(type, first.UnderlyingType);
        }
    }
}
