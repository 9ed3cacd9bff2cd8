namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>Tags events from a "Game_Start" to its "Game_End" with the stored round id, shared with the hub.</summary>
public sealed class GameRoundIdDecorator(IAnalyticsProxy proxy) : IAnalyticsDecorator
{
    public void DecorateEvent(AnalyticsEvent analyticsEvent)
    {
        var data = proxy.GetAnalyticsData();
        if (analyticsEvent.Name == "Game_Start")
        {
            data.GameRoundId = Guid.NewGuid().ToString("D");
            proxy.SetAnalyticsData(data);
        }
        if (!string.IsNullOrEmpty(data.GameRoundId))
            analyticsEvent.Payload["game_round_id"] = data.GameRoundId;
        if (analyticsEvent.Name == "Game_End")
        {
            data.GameRoundId = "";
            proxy.SetAnalyticsData(data);
        }
    }
}
