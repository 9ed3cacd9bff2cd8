using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Requests;

/// <summary>Runs after the builders are registered.</summary>
public sealed class RequestCreatorsInitialisation : IInitialisation
{
    public void Initialise(IServiceLocator serviceLocator)
    {
        var common = serviceLocator.GetService<IRequestBuilder<LiveOpsRequest>>();
        serviceLocator.RegisterService<ILiveOpsRequestCreator<LiveOpsRequest>>(new LiveOpsRequestCreator(common));
        var chests = serviceLocator.GetService<IRequestBuilder<OpenChestRequest>>();
        serviceLocator.RegisterService<ILiveOpsRequestCreator<OpenChestRequest>>(new OpenChestRequestCreator(common, chests));
    }
}
