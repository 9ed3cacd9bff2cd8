using Quorvex.LiveOpsClient.Foundations;
using Quorvex.Platform.Device;
using Quorvex.Platform.Plugins;

namespace Quorvex.LiveOpsClient.Requests;

/// <summary>Fills the common body with the values current now; only the UTC offset was fixed at start.</summary>
public abstract class BaseRequestBuilder(LiveOpsUser liveOpsUser, string? appId, string liveOpsVersion,
    IDeviceUniqueIdentifier deviceUniqueIdentifier, string utcOffset, IPlatformProvider platformProvider) : IRequestBuilder<LiveOpsRequest>
{
    public void Build(LiveOpsRequest request)
    {
        request.AppId = appId;
        request.InstallId = liveOpsUser.InstallId;
        request.UserId = liveOpsUser.UserId;
        request.AppVersion = PlatformPlugins.Current.Device.AppVersion;
        request.Platform = platformProvider.GetPlatform();
        request.LanguageCode = LanguageCode.Get();
        request.LiveOpsVersion = liveOpsVersion;
        request.UtcOffset = utcOffset;
        // A snapshot: attributes set later go with a later body.
        request.Attributes = [.. liveOpsUser.Attributes.Select(a => new LiveOpsRequest.Attribute
        {
            Key = a.Key,
            Arguments = new LiveOpsRequest.Attribute.AttributeArguments { Value = a.Value },
        })];
        request.Idfv = deviceUniqueIdentifier.GetDeviceUniqueIdentifier();
    }
}
