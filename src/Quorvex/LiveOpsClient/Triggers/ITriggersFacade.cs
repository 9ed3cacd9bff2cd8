namespace Quorvex.LiveOpsClient.Triggers;

public interface ITriggersFacade
{
    TriggerRequest SendTrigger(string trigger, Dictionary<string, object?>? arguments);

    TriggerRequest SendTrigger(ILiveOpsTrigger trigger);

    /// <summary>Queues all, then starts one send; the requests come back in the order given.</summary>
    TriggerRequest[] SendTriggers(ILiveOpsTrigger[] triggers);
}
