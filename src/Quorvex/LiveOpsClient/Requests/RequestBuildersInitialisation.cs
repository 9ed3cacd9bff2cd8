using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Requests;

public sealed class RequestBuildersInitialisation(LiveOpsUser liveOpsUser, string? appId, string liveOpsVersion,
    IDeviceUniqueIdentifier deviceUniqueIdentifier, string utcOffset, IPlatformProvider platformProvider) : IInitialisation
{
    public void Initialise(IServiceLocator serviceLocator)
    {
        serviceLocator.RegisterService<IRequestBuilder<LiveOpsRequest>>(
            new LiveOpsRequestBuilder(liveOpsUser, appId, liveOpsVersion, deviceUniqueIdentifier, utcOffset, platformProvider));
        var chests = new OpenChestRequestBuilder();
        serviceLocator.RegisterService<IRequestBuilder<OpenChestRequest>>(chests);
        serviceLocator.RegisterService<IChestsRequestsAggregator>(chests);
        serviceLocator.RegisterService(chests);
    }
}
