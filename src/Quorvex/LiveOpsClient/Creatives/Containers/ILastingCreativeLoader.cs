/*
 * Signals that models are available and builds their lasting creatives asynchronously on request.
 */
namespace Quorvex.LiveOpsClient.Creatives.Containers;

public interface ILastingCreativeLoader
{
    event EventHandler? LastingCreativeModelsAvailable;

    Task<List<LastingCreative>> LoadLastingCreatives();
}
