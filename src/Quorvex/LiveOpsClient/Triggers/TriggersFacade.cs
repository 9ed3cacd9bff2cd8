using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Handlers;

namespace Quorvex.LiveOpsClient.Triggers;

/// <summary>Queues triggers durably and starts the trigger handler, which delivers them once init allows.</summary>
public sealed class TriggersFacade(BaseRequestHandler sendTriggersRequestHandler, LiveOpsUser liveOpsUser, ILiveOpsLogger logger) : ITriggersFacade
{
    public TriggerRequest SendTrigger(string trigger, Dictionary<string, object?>? arguments)
    {
        var request = PushTrigger(trigger, arguments);
        SendTriggers();
        return request;
    }

    public TriggerRequest SendTrigger(ILiveOpsTrigger trigger) => SendTrigger(trigger.Name, trigger.Arguments);

    public TriggerRequest[] SendTriggers(ILiveOpsTrigger[] triggers)
    {
        var requests = triggers.Select(t => PushTrigger(t.Name, t.Arguments)).ToArray();
        SendTriggers();
        return requests;
    }

    private TriggerRequest PushTrigger(string name, Dictionary<string, object?>? arguments)
    {
        arguments ??= [];
        // Made only for a log that keeps it: a trigger goes out with every level started.
        if (logger.Enabled)
            logger.Log("[QVXLiveOps] Trigger \"" + name + "\" -> " + JsonConvert.SerializeObject(arguments));
        return liveOpsUser.AddTrigger(name, arguments);
    }

    private void SendTriggers() => sendTriggersRequestHandler.Invoke();
}
