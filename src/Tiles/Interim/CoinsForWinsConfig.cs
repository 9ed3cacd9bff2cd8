using Newtonsoft.Json;

namespace Tiles.Interim;

/// <summary>The remote "coins_for_wins" record as the multiplier button reads it, until the typed config facade lands.</summary>
public sealed class CoinsForWinsConfig
{
    /// <summary>"timer" switches the countdown on.</summary>
    [JsonProperty("overlay")]
    public string? Overlay;

    /// <summary>Whole seconds of the countdown, when configured.</summary>
    [JsonProperty("timer")]
    public int? Timer;

    public bool IsTimerEnabled => Overlay == "timer";
}

/// <summary>The coins-for-wins screen's analytics; until the economy's lands, a press goes unrecorded.</summary>
public class CoinsForWinsAnalytics
{
    public virtual void LogScreenInteraction(string screenName, string buttonTapped, string sourceScreenName, int? timeValue, int? timeRemaining)
    {
    }
}
