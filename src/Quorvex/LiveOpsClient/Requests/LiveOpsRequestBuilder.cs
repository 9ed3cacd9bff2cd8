using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Requests;

public sealed class LiveOpsRequestBuilder(LiveOpsUser liveOpsUser, string? appId, string liveOpsVersion,
    IDeviceUniqueIdentifier deviceUniqueIdentifier, string utcOffset, IPlatformProvider platformProvider)
    : BaseRequestBuilder(liveOpsUser, appId, liveOpsVersion, deviceUniqueIdentifier, utcOffset, platformProvider);
