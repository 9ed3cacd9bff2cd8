using Engine.Assets;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>
/// Moves every later request to the base address the init answer names, for the rest of the run. Only an absolute
/// https address, or http on loopback, is taken; any other is logged and ignored.
/// </summary>
public sealed class InitResponseHostUrlOverrider(IHttpClient client, ILiveOpsLogger logger) : IResponseDistributor<InitResponseWithRequest>
{
    public void Distribute(InitResponseWithRequest response)
    {
        var overrideUrl = response.InitResponse.DebugResponse?.BaseHostOverride;
        if (string.IsNullOrEmpty(overrideUrl))
            return;
        if (!RemoteContent.IsAllowedAddress(overrideUrl, out var uri) || uri is null)
        {
            logger.LogError($"[QVXLiveOps] Ignored base_host_override \"{overrideUrl}\": only https, or http on loopback, is accepted");
            return;
        }
        client.Url = uri;
    }
}
