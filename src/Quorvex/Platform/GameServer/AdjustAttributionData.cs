namespace Quorvex.Platform.GameServer;

public sealed class AdjustAttributionData : AttributionRecord;
