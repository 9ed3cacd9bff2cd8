/*
 * Posts the push token, permission status and device details to the push backend when either of
 * the first two differs from the last pair seen. Init picks the address and builds the client
 * unless one was injected, so it must come before SendPushToken, which otherwise records the pair
 * and posts nothing.
 */
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Http;
using Quorvex.Platform.Sdk;

namespace Quorvex.Push.Remote;

/// <summary>
/// Submits the token with the permission status, once per change in a run. A failed submission is not retried: the
/// pair is cached already, so it goes out again only when the token or the status changes.
/// </summary>
public sealed class PushTokenSender(IHttpClient? httpClient = null) : IPushTokenSender
{
    public const string SubmitPath = "/api/push_tokens/submit";
    public const string ProductionAddress = "https://push.backend.invalid";
    public const string StagingAddress = "https://push.staging.backend.invalid";

    private IHttpClient? client = httpClient;
    /// <summary>
    /// Forms the starting pair with the null token below: a first call with null and NotDetermined
    /// matches it and sends nothing.
    /// </summary>
    private PermissionStatus cachedPermissionStatus = PermissionStatus.NotDetermined;
    private string? cachedPushToken;

    public void Init()
    {
        if (client is not null)
            return;
        // Without a config the staging address is used.
        var environment = SDKCore.GameServer.Config?.Environment ?? ServerEnvironment.Staging;
        client = new EngineHttpClient { BaseUri = new Uri(environment == ServerEnvironment.Production ? ProductionAddress : StagingAddress) };
    }

    public void SendPushToken(string? pushToken, PermissionStatus permissionStatus)
    {
        // After "a" with Authorized, the same pair returns here, while "a" with another status
        // goes on.
        if (pushToken == cachedPushToken && permissionStatus == cachedPermissionStatus)
            return;
        cachedPushToken = pushToken;
        cachedPermissionStatus = permissionStatus;
        PushLogger.Log($"Sending push token, permission status: {permissionStatus}");
        var gameServer = SDKCore.GameServer;
        var request = new PushTokenRequest
        {
            AppId = gameServer.Config?.appId,
            InstallId = gameServer.InstallId,
            PushToken = pushToken,
            PermissionLevel = permissionStatus.ToString(),
            Os = Platform.Plugins.PlatformPlugins.Current.Device.OperatingSystem,
            BuildVariant = gameServer.CurrentBuildVariant,
        };
        if (client is null)
            return;
        // Not awaited, so the caller goes on without learning the outcome.
        Engine.Tasks.TaskExtensions.Forget(client.SendAsync<PushTokenRequest, GameServerEmptyResponse, GameServerErrorResponse>(SubmitPath, Platform.Http.HttpMethod.POST, request),
            "[QVXSDK][PushNotifications] Token submission");
    }
}
