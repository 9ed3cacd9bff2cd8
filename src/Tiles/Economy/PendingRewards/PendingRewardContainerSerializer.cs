/*
 * Converts with Json.NET, unindented; the containers' own JSON attributes decide which members are
 * written.
 */
namespace Tiles.Economy.PendingRewards;

public sealed class PendingRewardContainerSerializer : IPendingRewardContainerSerializer
{
    public string Serialize(IPendingRewardContainer container) => JsonConvert.SerializeObject(container, Formatting.None);

    public T? Deserialize<T>(string storedObject) => JsonConvert.DeserializeObject<T>(storedObject);
}
