/*
 * Covers small helpers that hold or convert data: a key-value table, a dictionary key change, a
 * random pick, a saved value and an attribute lookup. The tests do not depend on each other, and
 * the two that need the platform open a PlatformRun of their own.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Storage;
using Tiles.App.Containers;
using Tiles.App.StoredValues;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.Tests.App;

public sealed class ContainersTests
{
    /// <summary>
    /// Json.NET creates the table through the parameterless constructor and then fills it, while
    /// the other constructor hands its pairs to the base.
    /// </summary>
    private sealed class NameTable : BaseKeyValueContainer<string, int>
    {
        public NameTable()
        {
        }

        public NameTable(IEnumerable<KeyValuePair<string, int>> entries) : base(entries)
        {
        }
    }

    private sealed class Saved
    {
        public int Count { get; set; }
    }

    [Fact]
    public void AKeyValueTableAnswersTheFirstEntryOfAKey()
    {
        var table = JsonConvert.DeserializeObject<NameTable>("""{"entries":[{"key":"a","value":1},{"key":"a","value":2},{"key":"b","value":3}]}""")!;
        // Duplicates are kept and counted, yet Get answers with the first match: "a" gives 1, not
        // 2. A missing key gives 0 instead of throwing.
        Assert.Equal(3, table.Count);
        Assert.Equal(1, table.Get("a"));
        Assert.Equal(0, table.Get("c"));
        Assert.Equal(5, new NameTable([new("x", 5), new("x", 6)]).Get("x"));
    }

    [Theory]
    [InlineData(false, false, "1,2")]
    [InlineData(true, true, "1")]
    public void TryChangeKeyRefusesATakenKeyUnlessAllowed(bool allow, bool changed, string values)
    {
        // Refused, both entries stay, so the values are 1 and 2. Allowed, the 1 moves under "to"
        // and replaces the 2, and "from" is gone.
        var dictionary = new Dictionary<string, int> { ["from"] = 1, ["to"] = 2 };
        Assert.Equal(changed, dictionary.TryChangeKey("from", "to", allow));
        Assert.Equal(values, string.Join(",", dictionary.Values));
        Assert.Equal(!changed, dictionary.ContainsKey("from"));
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(6, "Count should not be greater than the total number of elements.")]
    [InlineData(0, "Count must be greater than 0.")]
    public void DistinctRandomElementsTakeEveryElementOnceOrSayWhyNot(int count, string? error)
    {
        int[] source = [1, 2, 3, 4, 5];
        if (error is not null)
        {
            // Only the start is compared, as ArgumentException may add the parameter's name to its
            // message.
            Assert.StartsWith(error, Assert.Throws<ArgumentException>(() => source.GetDistinctRandomElements(count)).Message);
            return;
        }
        // The pick comes in random order, so it is sorted before comparing.
        Assert.Equal(source, source.GetDistinctRandomElements(count).Order());
    }

    [Fact]
    public void ASavedValueStartsFreshAndWritesOnlyForAnotherObject()
    {
        using var run = new PlatformRun(init: false);
        var saved = new SimpleStorageSavedData<Saved>("saved");
        Assert.Equal(0, saved.Value.Count);
        var path = SimpleStorage.Instance.FilePathForKey("saved");

        // Assigning the object already held writes nothing, so no file appears.
        saved.Value = saved.Value;
        Assert.False(File.Exists(path));
        saved.Value = new Saved { Count = 3 };
        Assert.Equal(3, new SimpleStorageSavedData<Saved>("saved").Value.Count);
        // A change inside the object does not pass through the setter, so it needs Save to be
        // stored.
        saved.Value.Count = 4;
        saved.Save();
        Assert.Equal(4, new SimpleStorageSavedData<Saved>("saved").Value.Count);
    }

    [Fact]
    public void AttributesConvertOrGiveTheDefaultQuietly()
    {
        using var run = new PlatformRun(init: false);
        // A JSON token and a long both convert to int, while "gold" cannot and reads as 0, just
        // like an absent key.
        var attributes = new Dictionary<string, object?> { ["tier"] = JToken.FromObject(2), ["name"] = "gold", ["count"] = 7L };
        Assert.Equal(2, attributes.GetAttribute<int>("tier"));
        Assert.Equal(7, attributes.GetAttribute<int>("count"));
        Assert.Equal(0, attributes.GetAttribute<int>("name"));
        Assert.Equal(0, attributes.GetAttribute<int>("absent"));
    }
}
