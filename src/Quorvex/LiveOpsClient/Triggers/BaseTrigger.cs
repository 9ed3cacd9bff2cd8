using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.Triggers;

/// <summary>A named trigger with its arguments; stored on its own it is <c>{"name": …, "arguments": {…}}</c>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class BaseTrigger : ILiveOpsTrigger
{
    [JsonProperty("name")] protected string name;

    [JsonProperty("arguments")] protected Dictionary<string, object?>? arguments;

    protected BaseTrigger(string name, bool hasArguments)
    {
        this.name = name;
        if (hasArguments)
            arguments = [];
    }

    public string Name => name;

    public Dictionary<string, object?>? Arguments => arguments;

    protected void Set(string key, object? value) => arguments![key] = value;
}
