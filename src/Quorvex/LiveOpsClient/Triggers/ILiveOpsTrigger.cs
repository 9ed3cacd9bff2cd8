/*
 * Describes a trigger by name and arguments; TriggersFacade treats null arguments as empty.
 */
namespace Quorvex.LiveOpsClient.Triggers;

public interface ILiveOpsTrigger
{
    string Name { get; }

    Dictionary<string, object?>? Arguments { get; }
}
