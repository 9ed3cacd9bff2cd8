namespace Quorvex.Platform.GameServer;

public sealed class AppsFlyerAttributionData : AttributionRecord;
