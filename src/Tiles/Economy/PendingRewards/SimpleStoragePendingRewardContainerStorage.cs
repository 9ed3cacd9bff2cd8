using Quorvex.Platform.Storage;
using Tiles.Economy.Journal;

namespace Tiles.Economy.PendingRewards;

/// <summary>
/// One file per container id in the simple storage. Writes go through the reward journal, so a container saved
/// while a reward is being given lands together with the inventory. Unreadable files are set aside by the store.
/// </summary>
public sealed class SimpleStoragePendingRewardContainerStorage(IPendingRewardContainerSerializer pendingRewardContainerSerializer, SimpleStorage storage, RewardJournal journal)
    : IPendingRewardContainerStorage
{
    public void Save(IPendingRewardContainer container) =>
        journal.SaveFile(container.Id, Newtonsoft.Json.Linq.JToken.Parse(pendingRewardContainerSerializer.Serialize(container)));

    public T? Load<T>(string pendingRewardContainerId) where T : class =>
        storage.Load<Newtonsoft.Json.Linq.JToken>(pendingRewardContainerId) is { Type: not Newtonsoft.Json.Linq.JTokenType.Null } token
            ? ReadOrSetAside<T>(pendingRewardContainerId, token)
            : null;

    // The text parsed but does not hold a container: keep it aside like any unreadable file.
    private T? ReadOrSetAside<T>(string id, Newtonsoft.Json.Linq.JToken token) where T : class
    {
        try
        {
            return pendingRewardContainerSerializer.Deserialize<T>(token.ToString(Formatting.None));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidCastException or FormatException)
        {
            var path = storage.FilePathForKey(id);
            var aside = Engine.Storage.UnreadableFiles.SetAside(path);
            Log.Exception(new InvalidDataException($"The pending rewards \"{id}\" could not be read; the file was set aside as \"{aside}\"", exception));
            return null;
        }
    }
}
