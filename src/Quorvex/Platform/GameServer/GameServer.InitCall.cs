using System.Globalization;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Device;
using Quorvex.Platform.Display;
using Quorvex.Platform.Http;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.Platform.GameServer;

public partial class GameServer
{
    /// <summary>One init-call run: attempts until a success or a refusal that stops it.</summary>
    public virtual async Task InitCall()
    {
        var attempt = 0;
        var refusals = 0;
        while (true)
        {
            attempt++;
            var firstInit = string.IsNullOrEmpty(Token());
            BaseInitCallRequest request;
            try
            {
                request = await PrepareInitCallRequest(firstInit);
            }
            catch (Exception exception)
            {
                // A device source that fails is retried like a failed exchange, so the loop and its callers go on.
                Logging.Logger.LogException(exception);
                await Cooldown(attempt);
                continue;
            }
            shouldReinit = false;
            var endpoint = firstInit ? "/install_init" : "/init";
            var startTime = StartupTime.GetTimeFromStartup();
            ResponseMessage<InitCallResponse, GameServerErrorResponse> answer;
            try
            {
                answer = await httpClient!.SendAsync<BaseInitCallRequest, InitCallResponse, GameServerErrorResponse>(Path(endpoint), HttpMethod.POST, request);
            }
            catch (Exception exception)
            {
                // A transport that throws is retried like a failed exchange.
                Logging.Logger.LogException(exception);
                await Cooldown(attempt);
                continue;
            }
            ReportAttempt(firstInit, answer, attempt, startTime);

            if (answer.IsSuccessful)
            {
                if (firstInit)
                {
                    Engine.Settings.StoredSettings.SetString(TokenKey, answer.Data!.Token ?? string.Empty);
                    Engine.Settings.StoredSettings.Save();
                }
                CompleteInitCall(answer.Data!);
                return;
            }
            if (answer.HttpStatusCode == 422 && answer.ErrorData is { } error)
            {
                refusals++;
                if (refusals >= 3)
                {
                    Logging.Logger.LogError("[QVXSDK][GameServer] /api/init failed for more than three times. No more retries");
                    InitCallFailed?.Invoke(error.ErrorCode);
                    return;
                }
                Logging.Logger.LogError($"[QVXSDK][GameServer] /api{endpoint} failed. Code {error.ErrorCode} \"{error.Message}\"");
                if (error.ErrorCode is ErrorCodes.TokenIsEmpty or ErrorCodes.InvalidToken)
                    InvalidateToken();
                if (error.ErrorCode == ErrorCodes.UpdateRequired)
                {
                    ShowForceUpdatePopup = true;
                    InitCallFailed?.Invoke(ErrorCodes.UpdateRequired);
                    return;
                }
                if (error.ErrorCode == ErrorCodes.UserBanned)
                {
                    InitCallFailed?.Invoke(ErrorCodes.UserBanned);
                    return;
                }
            }
            await Cooldown(attempt);
        }
    }

    private void ReportAttempt(bool firstInit, ResponseMessage<InitCallResponse, GameServerErrorResponse> answer, int attempt, long startTime)
    {
        var payload = new Dictionary<string, object?>
        {
            ["time"] = (Engine.Loop.Time.UtcNow - answer.RequestStartTime).TotalMilliseconds,
            ["http_code"] = answer.HttpStatusCode,
            ["count"] = attempt,
            ["time_from_startup"] = startTime,
        };
        if (answer.ErrorData is not null)
            payload["error"] = answer.ErrorData.ErrorCode;
        try
        {
            SDKCore.PlatformAnalytics.LogEvent(firstInit ? "Install_Init_Call_Completed" : "Init_Call_Completed", null, null, payload);
        }
        catch (Exception exception)
        {
            // The hub passes a tracker's failure on; it must not end the init loop and leave every call waiting.
            Logging.Logger.LogException(exception);
        }
    }

    /// <summary>The init body: the install identity for a first init, else the token; then the device, read now.</summary>
    protected async Task<BaseInitCallRequest> PrepareInitCallRequest(bool firstInit)
    {
        BaseInitCallRequest request = firstInit
            ? new InstallInitCallRequest
            {
                AppId = config!.appId,
                ExternalId = ExternalId,
                InstallId = InstallId,
                InstallDate = SDKCore.Stats.InstallDate.ToString("O", CultureInfo.InvariantCulture),
            }
            : new InitCallRequest { Token = Token() };
        var device = PlatformPlugins.Current.Device;
        var idfa = await IDFAHelper.GetAsync();
        var setAppId = await SetAppIdPlugin.RequestSetAppId();
        request.OperatingSystem = device.OperatingSystem;
        request.LanguageCode = LanguageCode.Get();
        request.IDFA = string.IsNullOrEmpty(idfa) ? IDFAHelper.ZeroIDFA : idfa;
        request.DeviceId = device.DeviceId;
        request.DeviceModel = device.DeviceModel;
        request.AppVersion = SDKCore.Stats.AppVersion;
        request.Screen = new ScreenInfo { Width = device.ScreenWidth, Height = device.ScreenHeight, Dpi = QVXScreen.dpi };
        request.UtcOffset = UtcOffsetText();
        request.SessionNumber = SDKCore.Stats.SessionCount;
        request.Attribution = new AttributionData
        {
            AppsFlyer = Record<AppsFlyerAttributionData>(SDKCore.PlatformAnalytics.AppsFlyerAttribution),
            Adjust = Record<AdjustAttributionData>(SDKCore.PlatformAnalytics.AdjustAttribution),
        };
        request.InstalledApps = CrossPromoHelper.InstalledApps();
        request.CustomAttributes = new Dictionary<string, string>(customAttributes);
        request.InstallMode = device.InstallerName;
        request.SetAppId = setAppId;
        request.BuildVariant = CurrentBuildVariant;
        request.RamCapacity = MemoryPlugin.GetMemoryInfo().TotalMemoryMb;
        return request;
    }

    private static T Record<T>(PartnerAttribution attribution) where T : AttributionRecord, new() =>
        new() { MediaSource = attribution.MediaSource, Campaign = attribution.Campaign, Raw = Raw(attribution.Raw) };

    private static Dictionary<string, JToken?>? Raw(Dictionary<string, object?>? data) =>
        data?.ToDictionary(pair => pair.Key, pair => pair.Value is null ? null : JToken.FromObject(pair.Value));

    /// <summary>The local zone's offset now, as [-]hh:mm:ss.</summary>
    internal static string UtcOffsetText()
    {
        var zone = Engine.Loop.Runtime.Current.Clock.TimeZone;
        return zone.GetUtcOffset(Engine.Loop.Time.UtcNow).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) switch
        {
            var text when zone.GetUtcOffset(Engine.Loop.Time.UtcNow) < TimeSpan.Zero => "-" + text,
            var text => text,
        };
    }
}
